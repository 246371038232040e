namespace Tavrel.Script;

/// <summary>Hangs the effect of her mood on the teacher, from the first time that she is not happy.</summary>
public sealed class RageVFXController : Component
{
    private const float ChestHeight = 1.18f;

    [Inject] private readonly IGameAssets gameAssets = null!;

    private Loan? VFX;
    private TeacherStateAngry? shownMood;

    /// <summary>An effect that is right already is left to run, so that it does not stutter at each hit.</summary>
    public void SpawnVFX()
    {
        var mood = Owner.Require<TeacherIdentifier>().TeacherStateAngry;
        if (mood == shownMood)
            return;

        VFX?.Recycle();
        shownMood = mood;
        if (gameAssets.ForceLoadAsset<SceneObject>($"VFX_{mood}") is not { } template)
        {
            Log.Error("Failed to load VFX_Angry.");
            return;
        }

        var effect = template.Spawn(Owner);
        (effect.LocalPosition, effect.LocalScale) = (Vector3.Up * ChestHeight, Vector3.One);
        VFX = effect.OnLoan();
    }

    protected override void OnStart() => Owner.Require<ITeacherRageReaction>().OnChangeRage += SpawnVFX;
}
