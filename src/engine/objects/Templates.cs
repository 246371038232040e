namespace Zindle.Engine;

/// <summary>Describing objects, and making live copies of them.</summary>
public static class Templates
{
    extension(SceneObject self)
    {
        /// <summary>Adds components, in order.</summary>
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        /// <summary>Adds children, in order, each with the local pose that it has.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                self.AddChild(child);
            return self;
        }

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float yaw = 0, float pitch = 0, float roll = 0)
        {
            self.LocalEuler = new Vector3(pitch, yaw, roll);
            return self;
        }

        public SceneObject Scaled(float factor)
        {
            self.LocalScale = new Vector3(factor);
            return self;
        }

        public SceneObject Inactive()
        {
            self.IsActive = false;
            return self;
        }

        /// <summary>A copy of the object and all below it, in no scene. References among its parts lead to the parts of the copy.</summary>
        public SceneObject Copy() => ObjectCopier.Copy(self);

        /// <summary>A live copy, under <paramref name="parent"/> if that is alive, or else at the root of the active scene.</summary>
        /// <param name="position">In the world. Without it, the copy has the local position of the original.</param>
        /// <param name="rotation">In the world. Without it, the copy has the local rotation of the original.</param>
        /// <param name="prepare">Gets the whole copy before any of its components is created: the moment to inject.</param>
        public SceneObject Instantiate(
            SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null, Action<SceneObject>? prepare = null)
        {
            var copy = self.Copy();
            parent = parent.IsAlive() ? parent : null;
            if (position is { } point)
                copy.LocalPosition = parent?.ToLocal(point) ?? point;
            if (rotation is { } turn)
                copy.LocalRotation = parent is null ? turn : parent.Rotation.Inverted * turn;

            prepare?.Invoke(copy);
            return parent?.AddChild(copy) ?? World.Scenes.Active.Add(copy);
        }
    }
}
