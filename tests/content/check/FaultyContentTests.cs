/*
 * Proves that the content check finds what it should and stays quiet about the rest, using small
 * catalogs filled with deliberate faults. A test adds its entries to the catalog field and usually
 * hands the types to be searched to Expect, which runs ContentCheck and compares the complete list
 * of faults. Two tests call ContentCheck themselves and compare only who is at fault. Sound
 * entries are never mentioned in the expected lists, so a false alarm fails a test just as a
 * missed fault does.
 */
using Hollin.Assets;
using Hollin.Localization;
using Zindle.Content.Views;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;
using static Zindle.Content.Tests.Check.Specimens;

namespace Zindle.Content.Tests.Check;

/// <summary>Each test holds the sound case beside the faulty one, and expects the check to tell them apart.</summary>
public class FaultyContentTests
{
    private readonly Catalog catalog = new();

    /// <summary>
    /// Covers an asset, a scene and a sprite whose drawing is loaded through a function of its own.
    /// Three reports show that one failure does not end the search.
    /// </summary>
    [Fact]
    public void What_cannot_be_built_is_reported_and_hides_nothing_else()
    {
        catalog
            .Add<TextAsset>("Note", () => throw new FormatException("Torn."))
            .AddScene("Hall", () => throw new FormatException("No floor."))
            .Add("Icon", () => new Sprite(() => Drawings.Load("nowhere.svg")));

        Expect([], "Note: fails: Torn.", "scene Hall: fails: No floor.", "Icon: fails: The game ships no file \"nowhere.svg\".");
    }

    [Fact]
    public void Empty_references_are_found_in_lists_nested_values_scenes_and_unlisted_templates()
    {
        // The bullet is not in the catalog and has an empty Muzzle of its own. It can only be
        // found through the rifle that refers to it, hence the path with two Muzzles; although
        // Sights holds it as well, it is reported once.
        var bullet = new SceneObject("Bullet").With(new Gun());
        // The null in Sights is a fault but the one in Spares is not. The barrel is inactive,
        // which must not keep it from being searched.
        catalog.Add("Rifle", () => new SceneObject("Template").Holding(new SceneObject("Barrel").Inactive().With(
            new Gun { Muzzle = bullet, Sights = [bullet, null!], Spares = [null], Stages = [new Stage()], Twin = new Gun() })));
        catalog.AddScene("Range", () => [new SceneObject("Rack").With(new Gun())]);

        Expect([],
            "Rifle/Barrel Gun.Sights[1]: is left empty",
            "Rifle/Barrel Gun.Stages[0].Part: is left empty",
            "Rifle/Barrel Gun.Twin: holds a Gun that is on no object",
            "Rifle/Barrel Gun.Muzzle Gun.Muzzle: is left empty",
            "scene Range/Rack Gun.Muzzle: is left empty");
    }

    [Fact]
    public void A_template_whose_copy_would_fail_or_lead_back_into_it_is_reported()
    {
        var rifle = new SceneObject("Rifle");
        // The template refers to itself in three ways. Muzzle and the Part of a Stage are
        // accepted; only the way through the Aim object leads back into the template and is
        // reported.
        rifle.Add(new Gun { Muzzle = rifle, Stages = [new Stage { Part = rifle }], Shared = new Aim(rifle) });
        catalog.Add("Rifle", () => rifle).Add("Odd", () => new SceneObject("Odd").With(new Uncopyable(1)));

        Assert.Equal(["Odd", "Rifle Gun.Shared.Target"], ContentCheck.Run(catalog, [typeof(Aim)]).Select(fault => fault.Who).Order());
    }

    [Fact]
    public void Keys_are_held_against_the_catalog_by_type()
    {
        // The names exist but with one type each: "boom" is a text, so asking for it as an
        // AudioClip is a fault, while Noisy.Key may use it.
        catalog.Add("boom", () => new TextAsset("")).Add("Plain", () => new SceneObject("Plain")).AddScene("Hall", () => []);
        // The second Noisy is bare and accounts for the empty Key; the first has its Key filled in
        // and fails on "bang" and on the template without a Gun.
        catalog.Add("Loud", () => new SceneObject("Loud").With(
            new Noisy { Key = "boom", Others = ["boom", "bang"], Reference = new ComponentReference<Gun>("Plain") }, new Noisy()));

        Expect([typeof(Keys), typeof(Noisy)],
            "Keys.Wrong: there is no TextAsset \"Plain\"",
            "Keys.Sound: there is no AudioClip \"boom\"",
            "Keys.Cellar: there is no Scene \"Cellar\"",
            "Loud Noisy.Key: is left empty",
            "Loud Noisy.Others[1]: there is no TextAsset \"bang\"",
            "Loud Noisy.Reference: the template \"Plain\" has no Gun on its root",
            "Noisy.Computed: is marked as a name, but is neither a constant nor an editor value");
    }

    [Fact]
    public void Terms_need_a_text_with_the_same_placeholders_in_every_language()
    {
        // "half" lacks its French text, "coins" uses {0} in one language and {1} in the other, and
        // the last row names a font that the catalog does not hold.
        AddTerms("ok,Fine,Bien\nhalf,Half,\ncoins,{0} coins,{1} pièces\nTextMeshFontSmart,Serif,Serif");
        // The label with no term is accepted. "half" is reported twice, at the label and in the
        // table, but "none" only at the label because no row mentions it.
        catalog.Add("Menu", () => new SceneObject("Menu").Holding(Text("ok"), Text(""), Text("half"), Text("none")));

        Expect([],
            "Menu/half BaseText: the term \"half\" has no text in French",
            "Menu/none BaseText: the term \"none\" has no text in English, French",
            "terms: the term \"half\" has no text in French",
            "terms: the texts of \"coins\" differ in their placeholders",
            "TextMeshFontSmart: there is no Font \"Serif\"");

        static SceneObject Text(string term) => new SceneObject(term).With(new Widget(), new Label { Text = term }, new BaseText());
    }

    [Fact]
    public void Tables_need_a_readable_file_and_their_marked_cells_are_checked()
    {
        AddTerms("ok,Fine,Bien");
        // An empty cell is allowed, so row 2 passes and only "oops" in row 3 is reported, as it is
        // no known term.
        catalog.Add("BlueprintData/Lines", () => new TextAsset("Id,Term\n1,ok\n2,\n3,oops"));
        // The Id "one" is not a number, which makes the whole table unreadable; Unshipped has no
        // entry at all.
        catalog.Add("BlueprintData/Garbled", () => new TextAsset("Id,Term\none,ok"));

        var faults = ContentCheck.Run(catalog, [typeof(Lines), typeof(Garbled), typeof(Unshipped)]);

        Assert.Equal(["Garbled", "Lines[3].Term", "Unshipped"], faults.Select(fault => fault.Who).Order());
    }

    [Fact]
    public void Clips_and_timelines_need_their_parts_triggers_sounds_and_receivers()
    {
        // The call to an Actor is sound because the Arm below the animator has one; nothing that
        // plays the clip has a Gun.
        var wave = new Still("Wave", "Arm", "Tail") { Events = [Cue.Calling<Gun>(0, _ => { }), Cue.Calling<Actor>(0, _ => { })] };
        // The timeline lasts 1 s, so the cue at 2 s can't be reached. A track without a part is no
        // fault.
        var intro = new Timeline(1, Moving("Arm"), Moving(null), Moving("Hat")) { Marks = [Cue.Playing(2, "boom")] };
        catalog.Add("Bot", () => new SceneObject("Bot")
            .With(new Animator { Controller = new(new AnimatorState("Wave", wave)) }, new TimelinePlayer { Timeline = intro })
            .Holding(new SceneObject("Arm").With(new Actor { Triggers = ["Wave", "Bow"] })));
        // "Wave" exists on the Bot, but that does not help the Statue, which has no animator to
        // take it.
        catalog.Add("Statue", () => new SceneObject("Statue").With(new Actor { Triggers = ["Wave"] }));

        Expect([typeof(Triggers)],
            "Bot Animator, clip Wave: moves \"Tail\", which is not there",
            "Bot Animator, clip Wave: calls a Gun, which nothing that plays it has",
            "Bot TimelinePlayer: moves \"Hat\", which is not there",
            "Bot TimelinePlayer: has a cue at 2 s, after its end",
            "Bot TimelinePlayer: there is no AudioClip \"boom\"",
            "Bot/Arm Actor.Triggers[1]: no animator has the trigger \"Bow\"",
            "Statue Actor.Triggers[0]: no animator has the trigger \"Wave\"",
            "Triggers.Dance: no animator has the trigger \"Dance\"");

        static Track Moving(string? part) => new(part, (_, _) => { });
    }

    [Fact]
    public void A_presenter_needs_its_view_in_the_catalog_or_waiting_in_a_scene()
    {
        // A view may come from the catalog under the presenter's name, as for Loaded, or stand in
        // a scene, as for BoundByHand. Mismatched has an entry, but without the View on its root.
        catalog
            .Add(nameof(Loaded), () => new SceneObject("View").With(new View()))
            .Add(nameof(Mismatched), () => new SceneObject("View"))
            .AddScene("Hall", () => [Screens.RootCanvas(new SceneObject(nameof(BoundByHand)).With(new View()))]);

        Expect([typeof(Presenter), typeof(Loaded), typeof(BoundByHand), typeof(Mismatched), typeof(Viewless), typeof(Unmarked)],
            "Mismatched: the template \"Mismatched\" has no View on its root",
            "Viewless: there is no SceneObject \"Viewless\"",
            "Unmarked: has no ScreenInfoAttribute");
    }

    /// <summary>
    /// Adds the header, so that rows need only the term, its English and its French text. The label
    /// marks the entry as a table of translations.
    /// </summary>
    private void AddTerms(string rows) => catalog.Add("terms", () => new TextAsset($"Term,English,French\n{rows}"), Translations.Label);

    /// <summary>
    /// Stage is always passed along, so that the assembly of the specimens is searched even when a
    /// test names no code. Both lists are sorted, so the order of the expected faults does not
    /// matter.
    /// </summary>
    private void Expect(Type[] code, params string[] faults) =>
        Assert.Equal(faults.Order(), ContentCheck.Run(catalog, [typeof(Stage), .. code]).Select(fault => fault.ToString()).Order());
}
