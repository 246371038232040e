/*
 * Checks what SceneObject.Copy and Instantiate carry over: references, component values, pose and
 * parent. The private Wired component holds references in many shapes and values with different
 * kinds of setters, so a copy can be compared with its source member by member. Copy is examined
 * on its own, while the tests with Instantiate also follow the copy into the running world, where
 * the diary records the calls a Probe receives.
 */
namespace Zindle.Engine.Tests;

public sealed class CopyTests : InFreshWorld
{
    [Fact]
    public void References_to_its_own_parts_lead_into_the_copy_however_they_are_held()
    {
        // The part belongs to the template and must be swapped for its copy. The outsider does
        // not, so references to it must stay as they are.
        var (part, outsider) = (new SceneObject("Part").With(new Probe()), new SceneObject("Outsider"));
        var template = new SceneObject("Gun").Holding(part).With(new Wired
        {
            Direct = part,
            Sibling = part.Require<Probe>(),
            Array = [part, outsider],
            List = [part],
            ReadOnly = [part, outsider],
            Set = [part],
            ByName = new() { ["part"] = part },
            Pair = (part, 3),
            Slot = new Slot { Target = part },
        });

        var copy = template.Copy();

        var (wired, own) = (copy.Require<Wired>(), copy.Children[0]);
        Assert.NotSame(part, own);
        SceneObject?[] found =
        [
            wired.Direct, wired.Sibling!.Owner, wired.Array[0], wired.List[0], wired.ReadOnly[0], wired.Set.Single(),
            wired.ByName["part"], wired.Pair.Target, wired.Slot!.Target,
        ];
        Assert.All(found, reference => Assert.Same(own, reference));
        Assert.Equal((outsider, outsider, 3), (wired.Array[1], wired.ReadOnly[1], wired.Pair.Count));
        // Had the Slot been shared instead of copied, redirecting the copy's Target would have
        // changed the template as well.
        Assert.Same(part, template.Require<Wired>().Slot!.Target);
    }

    [Fact]
    public void A_copy_of_a_live_object_takes_its_editor_values_and_none_of_its_running_state()
    {
        var original = Started(new SceneObject("Gun") { Tag = "Item", Layer = 4 }.At(1, 2, 3)).Add(new Wired { Shots = 5 });
        // The delegate is bound to the original, so the copy's Trigger must be bound anew to fire
        // the copy.
        original.Trigger = original.Fire;
        original.Fire();
        original.Enabled = false;

        var copy = original.Owner.Instantiate().Require<Wired>();
        Assert.Equal(("Item", 4, new Vector3(1, 2, 3)), (copy.Owner.Tag, copy.Owner.Layer, copy.Owner.Position));
        // One shot took Shots from 5 to 4, and the copy takes that 4. Fired has a private setter
        // and Heat is marked NotCopied, so both begin at 0.
        Assert.Equal((4, 0, 0, false), (copy.Shots, copy.Fired, copy.Heat, copy.Enabled));

        copy.Trigger!();
        // Calling the copy's Trigger lowers its own Shots from 4 to 3 and leaves the original at
        // 4.
        Assert.Equal((4, 3), (original.Shots, copy.Shots));
    }

    [Fact]
    public void An_inactive_child_of_a_live_object_serves_as_a_template()
    {
        var list = Started(new SceneObject("List").Holding(diary.Probed("Row").Inactive()));
        // The list lies outside the row being copied, so the new row must still refer to the same
        // list.
        list.Children[0].Add(new Wired { Direct = list });

        var row = list.Children[0].Instantiate(list);
        // The copy is inactive like its template, so its Probe is not even created until IsActive
        // is set.
        Assert.Equal("", diary.Take());
        row.IsActive = true;

        Assert.Equal("Row create, Row enable", diary.Take());
        Assert.Same(list, row.Require<Wired>().Direct);
        Assert.Equal(1, row.SiblingIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_is_created_where_it_was_asked_for_even_if_its_parent_is_gone(bool parentIsGone)
    {
        var parent = Started(new SceneObject("Parent").At(1, 2, 3).Turned(yaw: 90).Scaled(2));
        if (parentIsGone)
            parent.Destroy();
        // Destroy takes effect at the end of a frame, so this step is what makes the parent really
        // gone.
        world.Step();
        var createdAt = Vector3.Zero;

        // The pose is meant in world space. The create callback notes the position to prove that
        // it is in place before any component runs, despite the parent's own offset, turn and
        // scale.
        var copy = diary.Probed("Dust", ("create", self => createdAt = self.Owner.Position))
            .Instantiate(parent, new Vector3(4, 5, 6), Quaternion.Identity);

        Near.Equal(new Vector3(4, 5, 6), createdAt);
        Near.Equal(Quaternion.Identity, copy.Rotation);
        Assert.Equal(parentIsGone ? null : parent, copy.Parent);
    }

    /// <summary>
    /// This attribute marks a plain class whose instances are duplicated with the component that
    /// holds them.
    /// </summary>
    [Copied]
    private sealed class Slot
    {
        public SceneObject? Target;
    }

    private sealed class Wired : Component
    {
        public SceneObject? Direct;
        public Probe? Sibling;
        public SceneObject[] Array = [];
        public List<SceneObject> List = [];
        public HashSet<SceneObject> Set = [];
        public Dictionary<string, SceneObject> ByName = [];
        public (SceneObject? Target, int Count) Pair;
        public Slot? Slot;
        public Action? Trigger;

        public IReadOnlyList<SceneObject> ReadOnly { get; init; } = [];

        public int Shots { get; set; }

        public int Fired { get; private set; }

        [NotCopied]
        public int Heat { get; set; }

        /// <summary>
        /// The right side is read in full before anything is assigned, so each value moves by
        /// exactly one per call.
        /// </summary>
        public void Fire() => (Shots, Fired, Heat) = (Shots - 1, Fired + 1, Heat + 1);
    }
}
