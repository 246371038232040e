/*
 * Applies effects with a set duration to the teacher and to a student, and checks what shows while
 * they last and that the bot is afterwards as it was. Lasting builds a template from an effect's
 * type name and a Record holding the seconds, and Strike spawns a copy and applies it.
 * IsUnderEffect then tells when the bot has been released. Several tests cut an effect short or
 * pass an item on to another bot, since that is where size, looks or particles could be restored
 * wrongly.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;
using Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;
using Zindle.Content.Cast;
using Zindle.Engine.Audio;

namespace Zindle.Content.Tests.Items;

public sealed class LastingEffectTests : ItemFixture
{
    /// <summary>
    /// The default length of an effect made by Lasting. The panic test samples just before it runs
    /// out, and the time limits of the waits leave room for it.
    /// </summary>
    private const float Seconds = 3;
    private const string DoItemEffect = nameof(ItemEffectAnimTriggers.DoItemEffect), Scared = nameof(TeacherAnimTrigger.ScaredByAnimal);
    private const string Hourglass = "VFX_Hourglass_Slow";

    /// <summary>The effect, the state and reaction it plays, what it shows on the bot, and what it hangs there.</summary>
    public static TheoryData<string, bool, string, Reaction?, string?, AccessoryType?> Effects { get; } = Cases(
    [
        (nameof(MakeTargetDoveEffect), DoItemEffect, Reaction.Flustered, "VFX_Shit_Splash", null),
        (nameof(MakeTargetLongbowEffect), DoItemEffect, Reaction.Longbow, null, null),
        (nameof(MakeTargetPeelBombEffect), DoItemEffect, Reaction.PeelBomb, null, AccessoryType.Banana),
        (nameof(MakeTargetGasblastEffect), DoItemEffect, Reaction.Gasblast, "VFX_Venom_Aura", null),
        (nameof(MakeTargetBurningEffect), DoItemEffect, Reaction.Burning, "VFX_Burning", null),
        (nameof(MakeTargetScaredByAnimalEffect), Scared, null, null, null),
        (nameof(MakeTargetElectricEffect), DoItemEffect, Reaction.Electric, "VFX_ElectricShock_Remake", null),
        (nameof(MakeTargetSpiderWebEffect), DoItemEffect, Reaction.SpiderWeb, "VFX_SpiderWeb", null),
        (nameof(MakeTargetTimeSlowEffect), DoItemEffect, Reaction.TimeSlow, Hourglass, null),
        (nameof(MakeTargetWizardStaffEffect), DoItemEffect, Reaction.Flustered, "VFX_WizardStaff_Impact", null),
        (nameof(MakeTargetDanceEffect), DoItemEffect, Reaction.Dance, "VFX_Disco_Ball_Effect", null),
        (nameof(MakeTargetSpudGunEffect), DoItemEffect, Reaction.SpudGun, null, AccessoryType.Potato),
        (nameof(MakeTargetChickGunEffect), DoItemEffect, Reaction.Flustered, null, AccessoryType.Chicken),
    ]);

    private SceneObject Student => game.Get<StudentTrollManager>().StudentTrollHandlers[0].Owner;

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_plays_on_the_bot_and_leaves_it_as_it_was(
        string effect, bool onStudent, string state, Reaction? reaction, string? vfx, AccessoryType? accessory)
    {
        var bot = onStudent ? Student : Teacher;

        // A classmate only catches a share of a blaze, and is drawn singed rather than ablaze.
        vfx = onStudent && vfx == "VFX_Burning" ? "VFX_Singed" : vfx;
        var animator = bot.Require<Animbase>().Animator!;
        // Taken before the strike, as these are the values the bot has to return to.
        var (scale, speed, skin) = (bot.LocalScale, animator.Speed, bot.Require<SkinHandler>().skinIndex);
        Strike(Lasting(effect), bot);

        // The state alone does not tell reactions apart, as many effects share DoItemEffect. The
        // animator's index has to match too, unless the case names no reaction.
        game.RunUntil(() => animator.State == state && (reaction is null || animator.GetFloat("ItemEffectAnimIndex") == (float)reaction), 1);
        Assert.True(IsUnderEffect(bot));
        if (vfx is not null)
            Assert.NotNull(bot.Find(vfx));
        if (accessory is { } shown)
            Assert.True(Prop(bot, shown).IsActive);

        game.RunUntil(() => !IsUnderEffect(bot), 12);
        // The effect counts as over before everything has settled back, so the comparisons wait
        // another second.
        game.Run(1);
        Assert.Equal(scale, bot.LocalScale);
        Assert.Equal(speed, animator.Speed);
        Assert.Equal(skin, bot.Require<SkinHandler>().skinIndex);
        // The first three kinds are passed over and not checked. Every later kind must be hidden,
        // not only the one this effect showed.
        Assert.All(Enum.GetValues<AccessoryType>()[3..], kind => Assert.False(Prop(bot, kind).IsActive));
        if (vfx is not null)
            Assert.DoesNotContain(vfx, EffectsShowing());
    }

    [Theory]
    [InlineData(nameof(MakeTargetBurningEffect))]
    [InlineData(nameof(MakeTargetScaredByAnimalEffect))]
    public void A_panic_runs_her_about_until_it_ends_and_then_she_stops(string effect)
    {
        var start = Teacher.Position;
        Strike(Lasting(effect), Teacher);
        // With 3 seconds of effect this looks at 2.8, when she must have moved and still be held
        // by it.
        game.Run(Seconds - 0.2f);
        Assert.True(Vector3.Distance(start, Teacher.Position) > 0.5f);
        Assert.True(IsUnderEffect(Teacher));

        game.RunUntil(() => !IsUnderEffect(Teacher), 1);
        // Having stopped means that her destination is where she stands, not merely that the
        // effect has ended.
        Assert.True(Vector3.Distance(Teacher.Position, Teacher.Require<BotNavMeshHandler>().NavMeshAgent.Destination) < 0.2f);
    }

    [Fact]
    public void A_scare_that_is_over_before_she_screams_stays_silent()
    {
        Strike(Lasting(nameof(MakeTargetScaredByAnimalEffect)), Teacher);
        game.Run(0.5f);
        // Replaces the scare half a second in. The two seconds that follow give a scream that was
        // still scheduled the time to start.
        Strike(Gadget(new MakeTargetGrumpyEffect()), Teacher);

        game.Run(2);

        Assert.DoesNotContain(World.Live<AudioSource>().ToArray(), source => source.IsPlaying && source.Clip?.Name == ConstSoundName.SfxTeacherScared);
    }

    [Fact]
    public void The_turning_effects_turn_her_upright_to_face_the_player_before_reacting()
    {
        // Raises the player so that the line to him slopes. Turning her straight along it would
        // tilt her, which the check of her up direction would show.
        Player.Position += Vector3.Up * 1.5f;
        Strike(Lasting(nameof(MakeTargetLongbowEffect)), Teacher);
        game.Run(0.3f);
        Assert.NotEqual(DoItemEffect, Teacher.Require<Animbase>().Animator!.State);

        game.Run(0.4f);
        var toPlayer = (Player.Position - Teacher.Position).Flat.Normalized;
        // A dot product above 0.95 allows about 18 degrees off the level direction to the player.
        Assert.True(Vector3.Dot(Teacher.Forward, toPlayer) > 0.95f);
        Assert.Equal(1, Vector3.Dot(Teacher.Up, Vector3.Up), tolerance: 0.001f);
    }

    [Fact]
    public void A_gas_blast_turns_green_whoever_it_has_just_hit()
    {
        var looks = Teacher.Require<Figure>().Looks;
        var blast = Lasting(nameof(MakeTargetGasblastEffect));
        // The same item strikes the student first and the teacher afterwards, so anything it
        // remembers of its first victim must not decide whose look changes.
        var item = Strike(blast, Student);
        game.RunUntil(() => !IsUnderEffect(Student), 10);

        Assert.True(UsedByPlayer(item).ApplyEffectToTarget(Teacher));
        game.Run(0.1f);
        Assert.True(looks[(int)TeacherLook.Queasy].IsActive);

        game.RunUntil(() => !IsUnderEffect(Teacher), 10);
        Assert.False(looks[(int)TeacherLook.Queasy].IsActive);
        Assert.True(looks[0].IsActive);
    }

    [Theory]
    [InlineData(nameof(MakeTargetWizardStaffEffect), 0.4f)]
    [InlineData(nameof(MakeTargetWizardStaffEffect), 1.2f)]
    [InlineData(nameof(MakeTargetGrumpyEffect), 0.4f)]
    [InlineData(nameof(MakeTargetLongbowEffect), 2)]
    public void A_shrink_that_is_cut_short_gives_her_back_her_true_size(string next, float after)
    {
        Strike(Lasting(nameof(MakeTargetWizardStaffEffect)), Teacher);
        game.Run(after);
        // Makes sure the shrink has really begun. An effect that took her size at this moment for
        // the true one would give back a smaller teacher at the end.
        Assert.True(Teacher.LocalScale.X < 1);

        Strike(Lasting(next), Teacher);
        game.RunUntil(() => !IsUnderEffect(Teacher), 10);
        game.Run(1);

        Assert.Equal(Vector3.One, Teacher.LocalScale);
    }

    [Fact]
    public void An_effect_let_go_at_the_end_of_its_clip_is_not_taken_again_from_the_next_bot_that_wears_it()
    {
        var hourglass = Lasting(nameof(MakeTargetTimeSlowEffect), seconds: 6);
        Strike(hourglass, Teacher);
        // The effect lasts 6 seconds but the hourglass goes within 5, so it is free to be worn by
        // the student while the teacher is still held. The end of her effect must then leave it on
        // him.
        game.RunUntil(() => Teacher.Find(Hourglass) is null, 5);
        Strike(hourglass, Student);
        Assert.NotNull(Student.Find(Hourglass));

        game.RunUntil(() => !IsUnderEffect(Teacher), 3);
        // A little time past the end, in case the release of the hourglass comes a step late.
        game.Run(0.1f);

        Assert.NotNull(Student.Find(Hourglass));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_group_effect_reaches_the_teacher_and_every_pranking_student_and_the_other_only_her(bool isGroup)
    {
        var item = CopyOf(Lasting(nameof(MakeTargetStartleEffect)).With(new MaskEffectHandler()));
        var handler = item.Require<MaskEffectHandler>();
        var kind = UsedByPlayer(item);
        if (isGroup)
            handler.ApplyMaskEffect(kind);
        else
            handler.ApplyEffectToTeacher(kind);

        var students = game.Get<StudentTrollManager>().StudentTrollHandlers.Select(student => student.Owner).ToArray();
        // Needed because Assert.All passes on an empty list, which would make the check of the
        // students worthless.
        Assert.NotEmpty(students);
        Assert.True(IsUnderEffect(Teacher));
        Assert.All(students, student => Assert.Equal(isGroup, IsUnderEffect(student)));
    }

    private static TheoryData<string, bool, string, Reaction?, string?, AccessoryType?> Cases(
        (string Effect, string State, Reaction? Reaction, string? Vfx, AccessoryType? Accessory)[] cases)
    {
        var data = new TheoryData<string, bool, string, Reaction?, string?, AccessoryType?>();
        foreach (var (effect, state, reaction, vfx, accessory) in cases)
        {
            // Adds each row twice, first for the teacher and then for a student, so the 13 effects
            // make 26 cases.
            foreach (var onStudent in (bool[])[false, true])
                data.Add(effect, onStudent, state, reaction, vfx, accessory);
        }

        return data;
    }

    private static bool IsUnderEffect(SceneObject bot) =>
        bot.Require<BotBehaviourController>().GetBehaviour<BotDoEffectBehaviour>()!.AfterEffectAction is not null;

    /// <summary>
    /// Single throws unless the bot has exactly one accessory of the kind, so a missing prop fails
    /// the test instead of passing as hidden.
    /// </summary>
    private static SceneObject Prop(SceneObject bot, AccessoryType kind) =>
        bot.Require<AccessoryManager>().accessories.Single(accessory => accessory.AccessoryType == kind).AccessoryObject;

    /// <summary>An item with the named effect, whose record makes it last <paramref name="seconds"/>.</summary>
    private static SceneObject Lasting(string effect, float seconds = Seconds)
    {
        // The test data carry names, so the type is looked up in the assembly of the effects. A
        // name that matches no type, or more than one, throws here.
        var type = typeof(AbstractItemEffect).Assembly.GetTypes().Single(type => type.Name == effect);
        // Items made here share one rank, and the shrink test relies on a second being accepted
        // while the first is still at work.
        return Gadget((Component)Activator.CreateInstance(type)!, new Record { Seconds = seconds, Rank = -1 });
    }

    private SceneObject Strike(SceneObject template, SceneObject bot)
    {
        // Spawns from the template and leaves it unused, so one template can strike several bots
        // in turn.
        var item = CopyOf(template);
        Assert.True(UsedByPlayer(item).ApplyEffectToTarget(bot));
        return item;
    }
}
