namespace Vexmoor.Game.Core;

/// <summary>Shows a figure above a message that is so short that it would leave its panel empty.</summary>
internal sealed class Messenger(Node figure, Label message) : Component
{
    private const int LongestMessage = 40;
    private const float RoomForFigure = 150;
    private readonly float restingY = message.Position.Y;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        figure.Active = message.Text.Length <= LongestMessage && message.Text.AsSpan().Count('\n') <= 1;
        message.At(0, figure.Active ? -RoomForFigure : restingY);
    }
}
