namespace Tavrel.Script;

public static class Sfx
{
    /// <summary>Plays a sound once, at full volume.</summary>
    public static void Play(string name) => AudioService.Instance.PlaySound(name, fadeSeconds: 0);
}
