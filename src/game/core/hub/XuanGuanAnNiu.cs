namespace Vexmoor.Game.Core;

/// <summary>A stage's button on the map. It is painted once, when the hub is entered.</summary>
public sealed class XuanGuanAnNiu : Component
{
    internal static readonly Color LockedGrey = new(0.3f, 0.3f, 0.3f);
    private const int Locked = 0, Current = 1, Cleared = 2;

    public int guanKaID;

    /// <summary>The dots of the road that leads to it.</summary>
    internal Image[] dianImage = [];

    /// <summary>Lies behind a locked stage's number, whose grey would be lost on the black button.</summary>
    internal Node plaque = null!;

    private Button anNiuButton => (Button)Node;
    private Image anNiuImage => anNiuButton;
    private Label anNiuText => Node.Find<Label>("Text");
    private Node guangQuan => Node.Find<Node>("GuangXiao_Image");

    /// <summary>Paints the button locked (0), current (1) or cleared (2).</summary>
    public void SetAnNiu(int state)
    {
        (anNiuImage.Color, anNiuText.Color, Color dots) = state switch
        {
            Current => (new Color(0, 0.85f, 0), Color.White, new Color(0.3f, 1, 0)),
            Cleared => (EliteClears(guanKaID) == 1 ? new Color(0.74f, 0, 1) : new Color(0.8f, 0, 0), Color.White, Color.White),
            _ => (Color.Black, LockedGrey, LockedGrey),
        };
        anNiuText.Text = $"{guanKaID}";
        guangQuan.Active = state == Current;
        anNiuButton.Interactable = state is Current or Cleared;
        plaque.Active = !anNiuButton.Interactable;
        anNiuText.Outline = plaque.Active ? Color.Clear : Palette.Ink;
        foreach (Image dot in dianImage)
            dot.Color = dots;
    }

    public void OpenGuanKaYuLan() => XuanZeGuanKa.Instens.OpenGuanKa(guanKaID, 0);

    protected override void OnStart()
    {
        int reached = PlayerDataModel.guanKaLevel;
        bool locked = guanKaID == StageNumbers.FirstInHell ? EliteClears(guanKaID - 1) == 0 : reached < guanKaID;
        SetAnNiu(locked ? Locked : reached == guanKaID ? Current : Cleared);
        anNiuButton.Clicked += OpenGuanKaYuLan;
    }

    private static int EliteClears(int stage) => BossPool.Instens.suoYouBoss[stage - 1].tongGuan;
}
