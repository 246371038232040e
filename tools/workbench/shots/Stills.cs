using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;

namespace Zindle.Workbench;

/// <summary>Pictures of scenes, views and models.</summary>
internal sealed class Stills(Studio studio, Album album)
{
    private const int TileWidth = 480, TileHeight = 560;
    private const float TileAspect = (float)TileWidth / TileHeight;

    /// <summary>How much of a model, from the top, its close-ups show.</summary>
    private const float CloseUpShare = 0.42f;

    private static readonly (int Width, int Height)[] OtherWindowShapes = [(1024, 768), (1680, 720), (720, 960)];

    private static readonly (string Name, float Yaw, float Pitch)[] Sides =
        [("front", 0, 8), ("three-quarter", -35, 12), ("side", -90, 8), ("back", 165, 12), ("above", 35, 50)];

    private static readonly float[] CloseUpYaws = [0, -35, 80];

    /// <summary>One picture from each camera of the scene, active or not.</summary>
    public void OfScene(string key)
    {
        if (!album.Wants($"scene-{key}"))
            return;

        studio.BeginIn(key);

        // A cut-scene's camera is nowhere until its timeline plays, and is seen in the film strips.
        var cameras = World.Scenes.FindAll<Camera>(includeInactive: true);
        cameras.RemoveAll(camera => camera.Owner.GetInParents<TimelinePlayer>() is not null);
        foreach (var camera in cameras)
        {
            Studio.LookThrough(camera, () =>
            {
                // The player's hands take a frame to notice that the view is not theirs.
                World.Step(Studio.FrameSeconds);
                album.Save($"scene-{key}-{camera.Owner.Name}", studio.Capture());
            });
        }

        if (cameras.Count == 0)
            album.Save($"scene-{key}", studio.Capture());
    }

    public void OfView(string key)
    {
        if (!album.Wants($"view-{key}"))
            return;

        studio.BeginIn(Gameplay1State.SceneName);
        Showings.Show(key);
        Studio.Run(seconds: 1);
        var size = World.Display.Size;
        album.Save($"view-{key}", studio.Capture());
        OfTheOtherFights(key);
        foreach (var (width, height) in OtherWindowShapes)
            album.Save($"view-{key}-{width}x{height}", studio.Capture(width, height));

        foreach (var (name, seconds, step) in Showings.Moments(key))
        {
            step();
            Studio.Run(seconds);
            album.Save($"view-{key}-{name}", studio.Capture((int)size.X, (int)size.Y));
        }
    }

    /// <summary>A view that shows the teacher as she is dressed for the fight, with the picture of each of the other two fights.</summary>
    private void OfTheOtherFights(string key)
    {
        if (World.Scenes.Find<Tavrel.Script.FightPicture>() is not { } fight)
            return;

        SceneObject?[] pictures = [fight.InClassroom, fight.OnStage, fight.InLab];
        var shownFirst = pictures.First(picture => picture!.IsActive);
        foreach (var (name, shown) in (ReadOnlySpan<(string, SceneObject?)>)[("stage", fight.OnStage), ("lab", fight.InLab)])
        {
            foreach (var picture in pictures)
                picture!.IsActive = picture == shown;
            Studio.Run(Studio.FrameSeconds);
            album.Save($"view-{key}-{name}", studio.Capture());
        }

        foreach (var picture in pictures)
            picture!.IsActive = picture == shownFirst;
    }

    /// <summary>A contact sheet: the whole from several sides, then the upper part close up.</summary>
    public void OfModel(string key)
    {
        if (!album.Wants($"model-{key}"))
            return;

        studio.Begin();
        var model = World.Assets.Load<SceneObject>(key).Instantiate();
        Studio.Run(Studio.FrameSeconds);
        var whole = Stage.Measure(model);
        var stage = new Stage(whole);
        var upperSize = Vector3.Min(whole.Size, new Vector3(CloseUpShare * Math.Max(whole.Size.Y, whole.Size.Length() / 1.5f)));
        var upper = Bounds.Around(whole.Center with { Y = whole.Max.Y - upperSize.Y / 2 }, upperSize);

        var triangles = model.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
        List<Frame> frames =
        [
            .. Sides.Select(side => Take(whole, side.Yaw, side.Pitch, side.Name)),
            .. CloseUpYaws.Select(yaw => Take(upper, yaw, pitch: 4, "close")),
        ];
        frames[0] = frames[0] with { Caption = $"{key}: {triangles} triangles, {whole.Size.Y:0.00} m" };
        album.Save($"model-{key}", frames, columns: 4);

        Frame Take(Bounds box, float yaw, float pitch, string caption)
        {
            stage.Frame(box, TileAspect, yaw, pitch);
            return new Frame(studio.Capture(TileWidth, TileHeight), caption);
        }
    }
}
