using Zindle.Engine.Graphics;

namespace Zindle.Visuals;

/// <summary>The texture slots of the studio set. Our surfaces have only the main one, so animating another shows nothing.</summary>
public enum VantorStudioTexture
{
    MainTexture,
    SpecularMap,
    EmissiveMap,
    DetailMap,
    LightmapTex,
    MatCapTexture,
    NormalMap,
    Layer1Texture,
    Layer2Texture,
    Layer3Texture,
    TransparencyMaskText,
    HeightColorsTex,
    ShadowOverlayTex,
    TopTex,
    NormalTopTex,
}

/// <summary>Scrolls the textures of a model, or flips through pictures on it. Other users of the same materials are not affected.</summary>
public sealed class VantorStudioAnimateTexture : Component
{
    public List<AnimatedTexture> texturesToAnimate { get; set; } = [];

    protected override void OnStart()
    {
        var mats = Owner.GetAllInChildren<MeshRenderer>(includeInactive: true);
        foreach (var entry in texturesToAnimate)
        {
            if (entry.matIndex < 0 || entry.matIndex >= mats.Count)
                Log.Error($"{VantorStudio.Name}: Invalid material index {entry.matIndex}");
            else if (mats[entry.matIndex].Material is null)
                Log.Error($"{VantorStudio.Name}: Null material at index {entry.matIndex}");
            else if (entry.texture == VantorStudioTexture.MainTexture)
                entry.Attach(mats[entry.matIndex]);
        }
    }

    protected override void OnFrame()
    {
        foreach (var entry in texturesToAnimate)
            entry.Advance();
    }

    [Copied]
    public sealed class AnimatedTexture
    {
        private MeshRenderer? surface;
        private Material[] frameMaterials = [];
        private bool isTriplanar;
        private Vector2 currentUV;
        private int currentFrame;
        private float currentFrameTime;

        /// <summary>A model has a renderer for each of its materials. This counts them from the object down, depth first.</summary>
        public int matIndex { get; set; }

        public VantorStudioTexture texture { get; set; }

        /// <summary>In repeats of the texture a second.</summary>
        public Vector2 speed { get; set; }

        /// <summary>Whether the scrolling swings to and fro.</summary>
        public bool pingPong { get; set; }

        /// <summary>Of that swing, in radians a second.</summary>
        public float frequency { get; set; }

        public int FPS { get; set; } = 1;

        /// <summary>Read once, before the first frame.</summary>
        public Texture[] frames { get; set; } = [];

        internal void Attach(MeshRenderer renderer)
        {
            var material = renderer.Material;
            surface = renderer;
            frameMaterials = Array.ConvertAll(frames, frame => material with { Texture = frame });
            isTriplanar = material.Shader is { IsTriplanar: true };
            currentUV = renderer.TextureOffset ?? material.TextureOffset;
        }

        internal void Advance()
        {
            if (!surface.IsAlive())
                return;

            if (speed != Vector2.Zero)
                surface.TextureOffset = Scroll();
            if (frameMaterials.Length > 0 && FPS > 0 && Flip())
                surface.Material = frameMaterials[currentFrame];
        }

        private Vector2 Scroll()
        {
            var step = pingPong ? speed * (float)Math.Sin(Time.Now * frequency) : speed;
            var (moved, period) = (currentUV + step * Time.Delta, isTriplanar ? VantorStudio.TRIPLANAR_UV_SCALE : 1);
            return currentUV = new Vector2(moved.X % period, moved.Y % period);
        }

        /// <returns>Whether the time of the present picture is up.</returns>
        private bool Flip()
        {
            currentFrameTime += Time.Delta;
            var due = (int)(currentFrameTime * FPS);
            currentFrame = (currentFrame + due) % frameMaterials.Length;
            currentFrameTime -= (float)due / FPS;
            return due > 0;
        }
    }
}
