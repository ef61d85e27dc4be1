namespace Vexmoor.Game.Core;

/// <summary>Keeps a tab button bright while its page lies on top of the others.</summary>
public sealed class UIButtonXianShi : Component
{
    private static readonly Color Dimmed = new(0.8f, 0.8f, 0.8f);

    /// <summary>The parent of the pages, and this tab's page.</summary>
    public Node fuJi = null!, child = null!;
    public int cengShu, childShu;

    private Button myButton => (Button)Node;
    private Image image => myButton;

    public void SetColor()
    {
        cengShu = child.SiblingIndex + 1;
        if (cengShu <= childShu)
            image.Color = cengShu == childShu ? Color.White : Dimmed;
    }

    protected override void OnStart() => childShu = fuJi.Children.Count;

    protected override void OnUpdate() => SetColor();
}
