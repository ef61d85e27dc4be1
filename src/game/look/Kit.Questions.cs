namespace Vexmoor.Game.Look;

// Yes-or-no panels whose actions do their own closing. The close button is the same as no.
public static partial class Kit
{
    /// <summary>Any body above the two answers.</summary>
    public static Panel Question(string title, string yes, Action onYes, Action onNo, float height, params IEnumerable<Node> body) =>
        new Panel(title, 840, height).ClosedBy(onNo).Body(body).Body(
            Button("取消", onNo).At(-180, 106 - height / 2),
            Button(yes, onYes, Tone.Green).Named("Yes").At(180, 106 - height / 2));

    /// <summary>A text alone.</summary>
    public static Panel Question(string title, string text, Action onYes, Action onNo) =>
        Question(title, "确定", onYes, onNo, 600, Message(text, 740, 300, 38).At(0, 54));

    /// <summary>A text under a picture.</summary>
    public static Panel Question(string title, string text, Sprite picture, Action onYes, Action onNo) =>
        Question(title, "确定", onYes, onNo, 680, Icon(picture, 200).At(0, 160), Message(text, 720, 180, 38).At(0, -50));
}
