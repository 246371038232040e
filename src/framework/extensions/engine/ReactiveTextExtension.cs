using R3;
using Zindle.Engine.Widgets;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Keeps a label showing a reactive value, until the caller disposes the subscription.</summary>
public static class ReactiveTextExtension
{
    public static IDisposable SubscribeToText(this Observable<string> source, Label text) =>
        source.Subscribe(text, static (value, label) => label.Text = value);

    public static IDisposable SubscribeToText<T>(this Observable<T> source, Label text) where T : notnull =>
        source.Subscribe(text, static (value, label) => label.Text = value.ToString() ?? "");
}
