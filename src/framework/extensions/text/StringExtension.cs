using System.Globalization;
using Newtonsoft.Json;

namespace Utilities.Extension;

public static class StringExtension
{
    /// <summary>Every capital but a leading one starts a word: "PlayerName" gives "player_name", "XMLNode" "x_m_l_node".</summary>
    public static string ToSnakeCase(this string str) =>
        string.Concat(str.ToCharArray().Select((letter, index) => index > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}"))
            .ToLower(CultureInfo.CurrentCulture);

    /// <summary>Compact, and without type names.</summary>
    public static string ToJson(this object? obj) => JsonConvert.SerializeObject(obj);
}
