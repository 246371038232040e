using Zindle.Content.Making.Synthesis;

namespace Zindle.Content.Sounds;

/// <summary>Every sound, under the key that the game asks for it by, with its place in the mix.</summary>
internal static class SoundCatalog
{
    public static void AddTo(Catalog catalog)
    {
        Once("button_click", MenuSounds.Click, Presence.Soft);
        Once("btn_team_menu_select", MenuSounds.Select, Presence.Soft);

        void Once(string key, Func<Sound> recipe, Presence presence) => catalog.Add(key, () => recipe().Once(key, presence));
    }
}
