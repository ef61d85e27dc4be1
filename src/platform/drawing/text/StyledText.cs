namespace Vexmoor.Platform;

/// <summary>A text with all that decides its look, as <see cref="Label"/> describes it. A zero side of the box is unbounded.</summary>
internal readonly record struct StyledText(
    string Text, float FontSize, Color Color, Color Outline, Vector2 Box, Align Align, bool Wraps, bool Rich, float WordSpacing);
