/*
 * Registers the cut scenes with the content catalog, pairing each key with the method that builds
 * its scene and filing them all under one label. AddTo is a single chain in which Add returns the
 * catalog for the next call. Several keys are constants owned by the game's state classes, and the
 * boss builders put the same constants into their CutScene, so listing and scene share one name.
 */
namespace Zindle.Content.CutScenes;

internal static class CutSceneCatalog
{
    /// <summary>
    /// Builders are passed as methods and not called here, so adding an entry poses no figures by
    /// itself. A new scene needs its own line, with the same key its builder gives to CutScene.
    /// </summary>
    public static void AddTo(Catalog catalog) => catalog
        .Add(PushUps.Key, PushUps.Build, Labels.CutScene)
        .Add(DroppedChalk.Key, DroppedChalk.Build, Labels.CutScene)
        .Add(TheFly.Key, TheFly.Build, Labels.CutScene)
        .Add(BookChop.Key, BookChop.Build, Labels.CutScene)
        .Add(Tavrel.Script.Gameplay.StateMachine.Game.States.Gameplay2State.CutsceneName, BossCutScenes.Entry, Labels.CutScene)
        .Add(Tavrel.Script.HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_NORMAl, BossCutScenes.Win, Labels.CutScene)

        // These two lie in the classroom's scene, and are listed so that they can be filmed.
        .Add(Intro.Key, Intro.Build, Labels.CutScene)
        .Add(Demonstration.Key, Demonstration.Build, Labels.CutScene)
        .Add(SwiftBladeFilms.CloseShaveKey, SwiftBladeFilms.CloseShave, Labels.CutScene)
        .Add(SwiftBladeFilms.BoomerangKey, SwiftBladeFilms.Boomerang, Labels.CutScene)
        .Add(SwiftBladeFilms.SpringBackKey, SwiftBladeFilms.SpringBack, Labels.CutScene)
        .Add(Tavrel.Script.Gameplay.StateMachine.Game.States.Gameplay2ChemistryState.CutsceneName, ChemistryBossCutScenes.Entry, Labels.CutScene)
        .Add(Tavrel.Script.HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_CHEMISTRY, ChemistryBossCutScenes.Win, Labels.CutScene)
        .Add(Tavrel.Script.Gameplay2MusicModeState.CutsceneName, MusicBossCutScenes.Entry, Labels.CutScene)
        .Add(Tavrel.Script.HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_MUSIC, MusicBossCutScenes.Win, Labels.CutScene)
        .Add(LabCutScenes.FoamKey, LabCutScenes.Foam, Labels.CutScene)
        .Add(LabCutScenes.SmokeKey, LabCutScenes.Smoke, Labels.CutScene)
        .Add(LabCutScenes.GloveKey, LabCutScenes.Glove, Labels.CutScene)
        .Add(LabCutScenes.BeakersKey, LabCutScenes.Beakers, Labels.CutScene);
}
