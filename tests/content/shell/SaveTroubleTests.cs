/*
 * Plays a short game into a folder in memory, damages the save there, and launches a second game
 * on the same folder. The launch must show the notice that fits the damage, keep what can be kept,
 * and go on running after the notice is dismissed. PlayedFolder, Damage and a new TestGame have to
 * come in that order, since the folder is all that passes from one game to the next. Coins and
 * music volume serve as probes: the music is lost with its own record, the coins only with the
 * whole save.
 */
using Hollin.Localization;
using Hollin.Scripts.Models;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Scripts.Utilities.UserData;
using Tavrel.Script.Data;
using Zindle.Engine.Storage;

namespace Zindle.Content.Tests;

/// <summary>A player's saved game damaged in each way that a disk, an editor or a cheat can damage it, and the launch after.</summary>
public sealed class SaveTroubleTests
{
    private const string File = Preferences.FileName;
    private const int Coins = 777;
    private const float Music = 0.3f;

    /// <summary>
    /// Everything means that coins and music both survive, AllButTheRecord that only the coins do,
    /// and Nothing that neither does.
    /// </summary>
    public enum Kept
    {
        Everything,
        AllButTheRecord,
        Nothing,
    }

    /// <summary>
    /// Each name must match a case in Damage, because an unknown one leaves the folder as it was. A
    /// file that cannot be used as a whole is replaced by its copy, while a bad record inside a
    /// good file costs only that record.
    /// </summary>
    public static TheoryData<string, SaveTrouble, Kept> Damages => new()
    {
        { "truncated", SaveTrouble.RestoredFromCopy, Kept.Everything },
        { "empty", SaveTrouble.RestoredFromCopy, Kept.Everything },
        { "noise", SaveTrouble.RestoredFromCopy, Kept.Everything },
        { "a value of the wrong type", SaveTrouble.RestoredFromCopy, Kept.Everything },
        { "a record of the wrong types", SaveTrouble.PartSetAside, Kept.AllButTheRecord },
        { "a foreign type", SaveTrouble.PartSetAside, Kept.AllButTheRecord },
        { "both copies noise", SaveTrouble.StartedAfresh, Kept.Nothing },
        { "a full disk", SaveTrouble.CannotSave, Kept.Everything },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_starts_says_what_happened_and_keeps_what_it_can(string damage, SaveTrouble trouble, Kept kept)
    {
        var folder = PlayedFolder();
        Damage(folder, damage);

        using var game = new TestGame(folder);
        var notice = Notice(game, trouble);

        var played = game.Get<LocalDataHandleService>().Coin;
        var music = game.Get<SoundSetting>().MusicValue.Value;
        // For AllButTheRecord the pair is (true, false): the coins match 777, but the music no
        // longer matches 0.3.
        Assert.Equal(
            (kept != Kept.Nothing, kept == Kept.Everything),
            (played == Coins, music == Music));
        // A count of 1 marks a first session. A save that was kept already counts the session of
        // PlayedFolder, so this launch must have brought it past 1.
        Assert.Equal(kept == Kept.Nothing, World.Preferences.GetInt(LocalDataHandleService.SessionCountKey) == 1);

        game.Click(notice.BtnOk);
        game.Run(1);
        Assert.False(notice.BtnOk.Widget.IsReachable);
        // The disk has room again before the world ends, so the errors expected after a full disk
        // are those logged while it was full.
        folder.IsFull = false;
        World.End();
        // This holds both ways: a restored copy or a fresh start must leave no errors at all.
        Assert.Equal(trouble is SaveTrouble.PartSetAside or SaveTrouble.CannotSave, game.TakeErrors().Length > 0);
    }

    [Fact]
    public void Each_kind_of_trouble_is_told_once_and_the_game_plays_on()
    {
        var folder = PlayedFolder();
        Damage(folder, "a foreign type");
        // The copy gets the foreign record before the main file turns to noise. The launch
        // therefore falls back on the copy and then meets the bad record in it, which gives two
        // kinds of trouble at once.
        folder.Write(File + ".bak", folder.Read(File)!);
        Damage(folder, "noise");

        using var game = new TestGame(folder);
        foreach (var trouble in new[] { SaveTrouble.RestoredFromCopy, SaveTrouble.PartSetAside })
        {
            game.Click(Notice(game, trouble).BtnOk);
        }

        game.Run(5);
        // Five more seconds bring no further notice within reach, and the log must show exactly
        // two tellings.
        Assert.False(World.Live<NotificationPopupUIView>().Last!.BtnOk.Widget.IsReachable);
        Assert.Equal(2, game.Log.Count(entry => entry.Message.StartsWith("Telling the player", StringComparison.Ordinal)));
        World.End();
        Assert.Contains("Failed to load data LD-SoundSetting", game.TakeErrors());
    }

    /// <summary>The notice of that trouble, over everything else, once it has come to rest.</summary>
    private static NotificationPopupUIView Notice(TestGame game, SaveTrouble trouble)
    {
        // Notices are told apart by their text, so the expected one is translated in the language
        // now in use.
        var text = Translations.Current.Translate(SaveNoticeWatch.TermOf(trouble));
        game.RunUntil(
            () => World.Live<NotificationPopupUIView>().Last is { } notice && notice.TxtContent.Text == text && notice.BtnOk.Widget.IsReachable,
            within: 20,
            $"the notice of {trouble} is shown");
        game.Run(0.6f);
        return World.Live<NotificationPopupUIView>().Last!;
    }

    /// <summary>A player's folder after a first day's play: coins earned, music turned down, and saved twice since.</summary>
    private static MemoryFolder PlayedFolder()
    {
        var folder = new MemoryFolder();
        using (var game = TestGame.InClassroom(storage: folder))
        {
            // UpdateCoin takes a difference, so the coins already there are subtracted to end at
            // exactly 777.
            game.Get<LocalDataHandleService>().UpdateCoin(Coins - game.Get<LocalDataHandleService>().Coin);
            game.Get<SoundSetting>().MusicValue.Value = Music;
            game.Finish(game.Get<IHandleUserDataServices>().SaveAll());
            // A further change comes between the two saves, so that the older copy as well as the
            // main file holds the coins and the music.
            game.Get<LocalDataHandleService>().ChangeTimeUseItem("Chalk", 1);
            game.Finish(game.Get<IHandleUserDataServices>().SaveAll());
        }

        return folder;
    }

    private static void Damage(MemoryFolder folder, string damage)
    {
        var content = folder.Read(File)!;
        switch (damage)
        {
            case "truncated":
                folder.Write(File, content.AsSpan(0, content.Length / 2));
                break;
            case "empty":
                folder.Write(File, []);
                break;
            case "noise":
                folder.Write(File, Noise(content.Length));
                break;
            case "a value of the wrong type":
                // The file stays valid JSON, but a number has become a list. The replacement
                // relies on the exact spacing in which the save is written.
                folder.WriteText(File, folder.ReadText(File)!.Replace("\"SessionCount\": 1", "\"SessionCount\": [1]", StringComparison.Ordinal));
                break;
            case "a record of the wrong types":
                Rewrite(folder, "LD-SoundSetting", "{\"MusicValue\": \"loud\", \"SoundValue\": {\"up\": true}}");
                break;
            case "a foreign type":
                Rewrite(folder, "LD-SoundSetting", "{\"$type\": \"System.Diagnostics.Process, System.Diagnostics.Process\", \"MusicValue\": 0}");
                break;
            case "both copies noise":
                folder.Write(File, Noise(content.Length));
                folder.Write(File + ".bak", Noise(content.Length));
                break;
            case "a full disk":
                // Nothing stored is harmed here. Only what the next game tries to write will fail.
                folder.IsFull = true;
                break;
        }
    }

    /// <summary>Puts another text in the place of a record, as an editor would, and leaves the rest of the file as it was.</summary>
    private static void Rewrite(MemoryFolder folder, string key, string json)
    {
        // A bare world opens the preferences without starting the game, so no game service reads
        // or rewrites the record meanwhile.
        using (new TestWorld(storage: folder))
        {
            // Without this check a renamed key would add a new record and leave the real one
            // undamaged.
            Assert.True(World.Preferences.Has(key));
            World.Preferences.SetString(key, json);
            World.Preferences.Save();
        }
    }

    private static byte[] Noise(int length)
    {
        var noise = new byte[length];
        // The fixed seed gives the same bytes on every run, and the same noise for both copies.
        new Random(5).NextBytes(noise);
        return noise;
    }
}
