using Zindle.Engine.Particles;

namespace Zindle.Content.Making.Effects;

/// <summary>When and where a layer's particles are born, and how they move. In metres, seconds and degrees.</summary>
internal static class Flying
{
    private const float EarthGravity = 9.8f;

    private static readonly Spread AllRound = (0, 360);

    extension(ParticleLayer layer)
    {
        public ParticleLayer After(float seconds) => layer with { Delay = seconds };

        /// <summary>Again and again until the effect is stopped.</summary>
        public ParticleLayer Every(float seconds) => layer with { Interval = seconds, Bursts = ParticleLayer.Endless };

        /// <summary>Ends a stream, or a burst that is repeated.</summary>
        public ParticleLayer For(float seconds) => layer with { Bursts = (int)MathF.Ceiling(seconds / layer.Interval) };

        public ParticleLayer At(float x, float y, float z = 0) => layer with { Origin = new(x, y, z) };

        public ParticleLayer Raised(float height) => layer with { Origin = layer.Origin + Vector3.Up * height };

        /// <summary>Starts them some way out, each on the side that it is sent to.</summary>
        public ParticleLayer From(Spread radius) => layer with { Radius = radius };

        public ParticleLayer Scattered(float x, float y, float z = 0) => layer with { Scatter = new(x, y, z) };

        /// <summary>Sends them across the picture, from whichever side it is seen.</summary>
        /// <param name="towards">The middle of the arc, clockwise from straight up.</param>
        public ParticleLayer Fanned(Spread speed, float arc = 360, float towards = 0) =>
            layer with { Speed = speed, Spray = new(Vector3.Forward, 90, (towards - arc / 2, towards + arc / 2)), TurnsToViewer = true };

        /// <summary>Sends them out all round the object's upright, as dust goes along a floor.</summary>
        /// <param name="climb">Above the level.</param>
        public ParticleLayer Ringed(Spread speed, Spread climb = default) =>
            layer with { Speed = speed, Spray = new(Vector3.Up, (90 - climb.Max, 90 - climb.Min), AllRound), TurnsToViewer = false };

        /// <summary>Sends them in a cone round a direction of the object's.</summary>
        public ParticleLayer Shot(Vector3 direction, Spread speed, float cone = 0) =>
            layer with { Speed = speed, Spray = new(direction, (0, cone), AllRound), TurnsToViewer = false };

        /// <summary>Has them circle the object's upright.</summary>
        /// <param name="lean">Tips the circle, so that it is not seen edge on.</param>
        public ParticleLayer Orbiting(Spread radius, float turnsPerSecond, float lean = 0) => layer with
        {
            Radius = radius,
            Orbit = 360 * turnsPerSecond,
            Spray = new(Quaternion.Euler(-lean, 0, lean / 2) * Vector3.Up, 0, AllRound),
            TurnsToViewer = lean != 0,
        };

        public ParticleLayer Falling(float gravity = EarthGravity) => layer with { Gravity = gravity };

        public ParticleLayer Rising(float buoyancy) => layer with { Gravity = -buoyancy };

        /// <inheritdoc cref="ParticleLayer.Drag"/>
        public ParticleLayer Slowed(float drag) => layer with { Drag = drag };

        public ParticleLayer Swaying(float reach, float perSecond) => layer with { Sway = new(reach, perSecond) };

        /// <summary>Leaves them behind when the object moves on.</summary>
        public ParticleLayer Trailing() => layer with { IsLeftBehind = true };
    }
}
