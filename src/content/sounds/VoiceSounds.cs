using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;

namespace Zindle.Content.Sounds;

/// <summary>The teacher and the class. Nobody says a word of any language.</summary>
internal static class VoiceSounds
{
    private static readonly Speaker Teacher = new(Hertz: 225, Smallness: 1.14f) { Rasp = 0.25f };
    private static readonly Speaker Boy = new(Hertz: 265, Smallness: 1.28f);
    private static readonly Speaker Girl = new(Hertz: 335, Smallness: 1.4f) { Breath = 0.15f };
    private static readonly Speaker BigBoy = new(Hertz: 205, Smallness: 1.18f) { Rasp = 0.15f };

    /// <summary>A gasp, an outraged yell and the telling-off, in step with her shouting.</summary>
    public static Sound Shout() =>
        ((Teacher with { Breath = 0.8f }).Say("UUa", 0.38f, Glide(1.2f, 1.9f)).Swelling(0.7f) * 0.35f
            + (Teacher with { Rasp = 0.5f }).Say("hAAeei", 0.85f, Glide(1.3f, 2.05f, 2.15f, 1.95f, 1.3f)).Driven(2).At(0.42f)
            + Teacher.Say("wadUbAgidoo", 0.9f, Glide(1.5f, 1.8f, 1.4f, 1.85f, 1.45f, 1.9f, 1.05f)).At(1.45f) * 0.8f).InRoom();

    /// <summary>A growl through her teeth that bursts out. It serves for her grumbling and for her being hurt, so it is short.</summary>
    public static Sound Grumble() =>
        (Teacher with { Rasp = 0.85f, Breath = 0.2f }).Say("grrrUAAh", 0.75f, Glide(0.68f, 0.75f, 0.85f, 1.35f, 0.8f))
        .Tremolo(27, depth: 0.4f).Driven(2).InRoom(0.15f);

    public static Sound Scream() =>
        (Teacher with { Breath = 0.15f }).Say("iAAaaaaaU", 1.45f, Glide(2, 3.5f, 3.7f, 3.6f, 3.5f, 3.1f, 1.9f).Vibrato(7.5f, 0.9f))
        .InRoom(0.25f);

    /// <summary>Hi-yah!</summary>
    public static Sound Kiai() =>
        (Teacher with { Rasp = 0.5f }).Say("hiiAAA", 0.5f, Glide(1.7f, 2.2f, 2.9f, 2.6f, 1.8f)).Driven(2).InRoom();

    /// <summary>One push-up.</summary>
    public static Sound Grunt() => (Teacher with { Rasp = 0.6f, Breath = 0.3f }).Say("hUU", 0.2f, Glide(1.1f, 1.4f, 1)).InRoom(0.12f);

    /// <summary>She is enjoying this.</summary>
    public static Sound Cackle() => (Teacher with { Hertz = 330 }).Laugh("hA", times: 6, every: 0.16f).InRoom();

    public static Sound Ouch() => Boy.Say("Aaauu", 0.46f, Glide(1.5f, 2.1f, 1.8f, 1.35f, 1.05f)).InRoom(0.12f);

    /// <summary>Every student that laughs plays it, so it is a few children, and not a crowd.</summary>
    public static Sound Laughter() =>
        (Boy.Laugh("hA", times: 6, every: 0.17f).Then(Boy.Laugh("ha", times: 5, every: 0.19f) * 0.7f, gap: 0.2f)
            + Girl.Laugh("hi", times: 9, every: 0.135f).At(0.33f) * 0.55f
            + BigBoy.Laugh("ho", times: 5, every: 0.23f).At(0.9f) * 0.5f).InRoom();

    /// <summary>A question, an answer and a giggle, kept low.</summary>
    public static Sound Chatter()
    {
        var (girl, boy) = (Girl with { Breath = 0.45f }, Boy with { Breath = 0.4f });
        return girl.Babble(syllables: 7, 1.05f, Glide(0.95f, 0.85f, 1.2f), seed: 3)
            .Then(boy.Babble(syllables: 8, 1.25f, Glide(1.1f, 1, 0.8f), seed: 8), gap: 0.22f)
            .Then(girl.Laugh("hi", times: 3, every: 0.13f) * 0.6f, gap: 0.12f)
            .InRoom();
    }
}
