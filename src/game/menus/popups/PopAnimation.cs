using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The bounce with which a popup's panel comes and goes. It runs while the world stands still.</summary>
public static class PopAnimation
{
    public const float Seconds = 0.5f;

    /// <summary>What the large popups of the rewards, which would fill the screen at full size, come to rest at.</summary>
    public const float LargeScale = 0.85f;

    extension(Widget panel)
    {
        public Tween PopIn(float scale = 1, bool withSound = true)
        {
            panel.Hits.TakesHits = true;
            panel.Owner.LocalScale = Vector3.Zero;
            if (withSound)
                AudioService.Instance.PlaySound(ConstSoundName.SFX_WhooshUI);
            return panel.Bounce(scale, Ease.OutBounce);
        }

        /// <summary>Until its next <see cref="PopIn"/> nothing on the panel can be pressed, and a second call does nothing.</summary>
        public void PopOut(Action closeStep)
        {
            if (!panel.Hits.TakesHits)
                return;

            panel.Hits.TakesHits = false;
            panel.Bounce(0, Ease.InBounce).OnComplete(closeStep);
        }

        private WidgetGroup Hits => panel.Owner.GetOrAdd<WidgetGroup>();

        private Tween Bounce(float scale, Ease ease)
        {
            Tween.KillAll(panel.Owner);
            return panel.Owner.ScaleTo(scale, Seconds).Eased(ease).Unscaled();
        }
    }
}
