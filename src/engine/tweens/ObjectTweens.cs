namespace Zindle.Engine;

/// <summary>Tweens of an object's pose. Angles are in degrees.</summary>
public static class ObjectTweens
{
    extension(SceneObject self)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.Between(self, () => self.Position, value => self.Position = value, position, seconds, Vector3.Lerp);

        public Tween MoveLocallyTo(Vector3 position, float seconds) =>
            Tween.Between(self, () => self.LocalPosition, value => self.LocalPosition = value, position, seconds, Vector3.Lerp);

        /// <summary>Changes the height in the world, and leaves the other two axes to whoever else moves them.</summary>
        public Tween MoveToHeight(float y, float seconds) =>
            Tween.Float(self, () => self.Position.Y, value => self.Position = self.Position with { Y = value }, y, seconds);

        /// <summary>Hops to a point in arcs that rise <paramref name="height"/> above the straight way there.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds, int hops = 1) =>
            new ValueTween<Vector3>(self, seconds, () => self.Position, (from, progress) =>
            {
                var hop = Scalar.Wrap(progress * hops, 1);
                self.Position = Vector3.Lerp(from, position, progress) + Vector3.Up * (4 * height * hop * (1 - hop));
            });

        public Tween ScaleTo(float scale, float seconds) => self.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.Between(self, () => self.LocalScale, value => self.LocalScale = value, scale, seconds, Vector3.Lerp);

        /// <summary>Turns the shortest way.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            Tween.Between(self, () => self.Rotation, value => self.Rotation = value, rotation, seconds, Quaternion.Slerp);

        /// <inheritdoc cref="TurnTo"/>
        public Tween TurnLocallyTo(Quaternion rotation, float seconds) =>
            Tween.Between(self, () => self.LocalRotation, value => self.LocalRotation = value, rotation, seconds, Quaternion.Slerp);

        /// <summary>Runs the local angles, read as 0 to 360, all the way to the given ones: 1080 is three whole turns.</summary>
        public Tween SpinTo(Vector3 euler, float seconds) =>
            Tween.Between(self, () => self.LocalEuler, value => self.LocalEuler = value, euler, seconds, Vector3.Lerp);

        /// <summary>Turns to face a point, as it is seen from wherever the object has got to.</summary>
        public Tween TurnToFace(Vector3 point, float seconds) =>
            new ValueTween<Quaternion>(self, seconds, () => self.Rotation, (from, progress) =>
            {
                if ((point - self.Position).Normalized is var direction && direction != Vector3.Zero)
                    self.Rotation = Quaternion.Slerp(from, Quaternion.Facing(direction), progress);
            });

        /// <inheritdoc cref="Shakable.Shake"/>
        public Tween Shake(Vector3 strength, float seconds, int vibrato = 10) =>
            new Shakable(self, nameof(self.LocalPosition), () => self.LocalPosition, value => self.LocalPosition = value)
                .Shake(strength, seconds, vibrato);

        /// <inheritdoc cref="Shakable.Punch"/>
        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            new Shakable(self, nameof(self.LocalScale), () => self.LocalScale, value => self.LocalScale = value)
                .Punch(amount, seconds, vibrato, elasticity);
    }
}
