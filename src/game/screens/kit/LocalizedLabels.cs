using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public static class LocalizedLabels
{
    /// <summary>
    /// Shows a term on a label that has a <see cref="BaseText"/>. The label keeps its typeface, and follows the language for as long
    /// as it lives, so that its presenter need not listen.
    /// </summary>
    /// <param name="values">For the term's {0}, {1} and so on.</param>
    public static void ShowTerm(this Label label, string term, params List<string> values) =>
        label.Owner.Require<BaseText>().SetTextWithLocalization(term, values);
}
