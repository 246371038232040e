using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Tavrel.Script;

/// <summary>
/// One picture for each boss fight, of the teacher as she is dressed for it. Only the one of the fight being played is shown, and
/// the classroom's away from the fights.
/// </summary>
public sealed class FightPicture : Component
{
    public SceneObject? InClassroom { get; set; }

    public SceneObject? OnStage { get; set; }

    public SceneObject? InLab { get; set; }

    public void ShowFor(Interface.IState? state)
    {
        var shown = state switch
        {
            Gameplay2MusicModeState => OnStage,
            Gameplay2ChemistryState => InLab,
            _ => InClassroom,
        };
        foreach (var picture in (SceneObject?[])[InClassroom, OnStage, InLab])
        {
            if (picture is not null)
                picture.IsActive = picture == shown;
        }
    }
}
