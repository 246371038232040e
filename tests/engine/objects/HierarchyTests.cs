/*
 * Checks how objects behave in the tree: world pose, sibling order, activity and scene when the
 * parent changes, and the order in which look-ups walk it. Started brings an object into the
 * running world and leaves the diary empty, so a later Take shows just what the test itself
 * caused. Poses are compared through Near.Equal, since they pass through the parent's transform
 * and back.
 */
namespace Zindle.Engine.Tests;

public sealed class HierarchyTests : InFreshWorld
{
    private interface IMark;

    [Fact]
    public void Re_parenting_keeps_the_world_pose_and_appends_but_to_the_same_parent_changes_nothing()
    {
        var hand = Started(new SceneObject("Hand").At(1, 2, 3).Turned(yaw: 90, pitch: 20).Scaled(2).Holding(new SceneObject("Thumb")));
        var knife = Started(new SceneObject("Knife").At(5, 0, 0).Turned(yaw: 30).Scaled(3));

        knife.SetParent(hand);
        // Thumb already has this parent, so it must stay first instead of moving behind Knife.
        hand.Children[0].SetParent(hand);

        Assert.Equal(["Thumb", "Knife"], hand.Children.Select(child => child.Name));
        Assert.Equal([hand], World.Scenes.Active.Roots);
        Near.Equal(new Vector3(5, 0, 0), knife.Position);
        Near.Equal(Quaternion.Euler(0, 30, 0), knife.Rotation);
        Near.Equal(new Vector3(3), knife.Scale);

        hand.Position += Vector3.Up;
        knife.SetParent(null);
        // Raising the hand lifted the knife from (5, 0, 0) to (5, 1, 0). Without a parent, local
        // and world position are the same.
        Near.Equal(new Vector3(5, 1, 0), knife.LocalPosition);
    }

    [Fact]
    public void Re_parenting_survives_a_scale_of_zero()
    {
        var holder = Started(new SceneObject("Holder").At(1, 1, 1).Scaled(0));
        var model = Started(new SceneObject("Model").At(5, 0, 0).Turned(yaw: 30).Scaled(3));

        // No local position reaches (5, 0, 0) through a scale of zero, and dividing by it would
        // spread NaN. The model falls back to a local position of zero and keeps its local scale
        // of 3.
        model.SetParent(holder);
        holder.Scaled(1);
        Near.Equal(Vector3.One, model.Position);
        Near.Equal(new Vector3(3), model.Scale);

        holder.Scaled(0);
        model.SetParent(null);
        Near.Equal(Vector3.One, model.Position);
        Near.Equal(Quaternion.Euler(0, 30, 0), model.Rotation);
        // Inside the holder the model's world scale is 3 * 0, and that is what it keeps when taken
        // out.
        Assert.Equal(Vector3.Zero, model.Scale);
    }

    /// <summary>
    /// The default struct has all four components at zero, which is no valid rotation, so it has to
    /// be read as the identity.
    /// </summary>
    [Fact]
    public void A_rotation_that_was_never_set_counts_as_none() =>
        Assert.Equal(Vector3.Forward, new SceneObject("A") { LocalRotation = default }.Forward);

    [Fact]
    public void An_object_follows_its_new_parent_in_activity_and_scene_and_cannot_be_its_own_ancestor()
    {
        var pool = Started(new SceneObject("Pool").Inactive());
        var ball = Started(diary.Probed("Ball"));
        // Moves the pool to the persistent scene, so the ball changes both scene and activity when
        // it joins.
        pool.KeepAcrossScenes();

        ball.SetParent(pool);
        Assert.Equal("Ball disable", diary.Take());
        Assert.Same(World.Scenes.Persistent, ball.Scene);
        // Allowing this would close the tree into a ring.
        Assert.Throws<InvalidOperationException>(() => pool.SetParent(ball));

        ball.SetParent(null);
        // The ball was created long before, so coming back enables it without another create.
        Assert.Equal("Ball enable", diary.Take());
    }

    [Fact]
    public void Look_ups_match_interfaces_go_depth_first_and_pass_over_what_is_inactive()
    {
        var deep = Marked("Deep");
        var root = Started(new SceneObject("Root").Holding(
            Marked("Hidden").Inactive().Holding(Marked("Under hidden")),
            new SceneObject("Branch") { Tag = "Bot" }.Holding(deep),
            Marked("Shallow")));
        var leaf = deep.AddChild("Leaf");

        // Deep lies one level lower than Shallow but comes first, because Branch is searched to
        // its end before the next sibling.
        Assert.Same(deep.Get<Mark>(), root.GetInChildren<IMark>());
        Assert.Same(deep.Get<Mark>(), leaf.GetInParents<IMark>());
        Assert.Equal("Hidden", root.GetInChildren<Mark>(includeInactive: true)!.Owner.Name);
        Assert.Equal(["Deep", "Shallow"], Names(root.GetAllInChildren<Component>()));
        // Under hidden is active itself, yet it is passed over because its parent is not.
        Assert.Equal(["Deep", "Shallow"], Names(World.Scenes.FindAll<Mark>()));
        Assert.Equal(["Hidden", "Under hidden", "Deep", "Shallow"], Names(World.Scenes.FindAll<Mark>(includeInactive: true)));
        Assert.Same(deep.Parent, World.Scenes.FindTagged("Bot"));

        static SceneObject Marked(string name) => new SceneObject(name).With(new Mark());
        static IEnumerable<string> Names(IEnumerable<Component> found) => found.Select(component => component.Owner.Name);
    }

    private sealed class Mark : Component, IMark;
}
