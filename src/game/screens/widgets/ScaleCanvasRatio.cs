using Hollin.Scripts.UIModule.Utilities;

namespace Tavrel.Script;

/// <inheritdoc/>
public sealed class ScaleCanvasRatio : ScaleScreenRatio;
