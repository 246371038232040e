using Zindle.Engine.Particles;

namespace Zindle.Content.Making.Effects;

/// <summary>How a layer's particles look. In metres, seconds and degrees.</summary>
internal static class Styling
{
    private const float InkWidth = 0.02f;

    extension(ParticleLayer layer)
    {
        /// <summary>Particles take the colours in turn.</summary>
        public ParticleLayer Tinted(params Color[] colors) => layer with { Tints = colors };

        /// <summary>Each particle passes through the colours in its life.</summary>
        public ParticleLayer Turning(params Color[] colors) => layer with { ColorOverLife = colors };

        /// <summary>Draws one line round all of them together.</summary>
        public ParticleLayer Inked(float width = InkWidth) => layer with { Coats = [new Coat(width, Palette.Ink), .. layer.Coats] };

        /// <summary>Paints over all but their rims. The core of a shrinking particle goes first, as a flame's does.</summary>
        public ParticleLayer Cored(float rim, Color color) => layer with { Coats = [.. layer.Coats, new Coat(-rim, color)] };

        /// <summary>Paints them as one body of fire: red at the edge, yellow at the heart.</summary>
        /// <param name="band">About the width of each colour.</param>
        public ParticleLayer Ablaze(float band) => layer.Tinted(Palette.Red).Inked()
            .Cored(0.6f * band, Hues.Amber).Cored(1.6f * band, Palette.Yellow).Cored(2.7f * band, Hues.Lemon);

        /// <param name="life">One of <see cref="Lives"/>, or a curve of its own.</param>
        public ParticleLayer Sizing(Curve life) => layer with { SizeOverLife = life };

        /// <inheritdoc cref="Sizing"/>
        public ParticleLayer Fading(Curve life) => layer with { AlphaOverLife = life };

        public ParticleLayer Rolled(Spread degrees) => layer with { Roll = degrees };

        /// <summary>From any angle, either way round, at up to this many degrees a second.</summary>
        public ParticleLayer Spinning(float fastest) => layer with { Roll = (0, 360), Spin = (-fastest, fastest) };

        /// <summary>Steadily and anticlockwise.</summary>
        public ParticleLayer Wheeling(float degreesPerSecond) => layer with { Spin = degreesPerSecond };

        public ParticleLayer Rocking(float degrees, float perSecond) => layer with { Rock = new(degrees, perSecond) };

        public ParticleLayer Throbbing(float share, float perSecond) => layer with { Throb = new(share, perSecond) };

        public ParticleLayer Tumbling(Spread turnsPerSecond) => layer with { Tumble = turnsPerSecond };

        /// <summary>Points them the way they fly, and draws them out by the way they go in so many seconds.</summary>
        public ParticleLayer Streaking(float seconds = 0) => layer with { Facing = Facing.Motion, Smear = seconds };

        /// <summary>Lays them level, just clear of a floor at the object's height.</summary>
        public ParticleLayer Flat() => layer.Raised(0.03f) with { Facing = Facing.Flat };

        /// <inheritdoc cref="ParticleLayer.Lift"/>
        public ParticleLayer Lifted(float metres) => layer with { Lift = metres };
    }
}
