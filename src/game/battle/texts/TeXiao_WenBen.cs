namespace Vexmoor.Game.Battle;

/// <summary>One floating text. Its animation leaves it invisible, and it then goes back to the pool.</summary>
public sealed class TeXiao_WenBen : Component
{
    private const float Seconds = 2.5f;
    private const float PlainSize = 35;

    internal Label Text_L = null!, Text_R = null!, Text_C = null!;
    internal Image IconImage = null!;
    internal Animator DongHua = null!;
    private Action? playOver;

    /// <summary>One centred text.</summary>
    public void PlayTeXiao(string neiRong, bool isBaoJi, Color color)
    {
        Text_L.Active = Text_R.Active = IconImage.Active = false;
        Play(Text_C, neiRong, isBaoJi, 60, color);
    }

    /// <summary>A label and its amount.</summary>
    public void PlayTeXiao(string l, string r, bool isBaoJi, Color color)
    {
        Text_C.Active = IconImage.Active = false;
        (Text_L.Active, Text_L.Text, Text_L.Color) = (true, l, color);
        Play(Text_R, r, isBaoJi, 70, color);
    }

    /// <summary>An icon and its text.</summary>
    public void PlayTeXiao(Sprite icon, string neiRong, bool isBaoJi, Color color)
    {
        Text_C.Active = Text_L.Active = false;
        (IconImage.Active, IconImage.Sprite) = (true, icon);
        Play(Text_R, neiRong, isBaoJi, 70, color);
    }

    public void PlayOver() => TeXiao_WenBenPool.Instans.AddPool(this);

    private void Play(Label label, string text, bool isBaoJi, float criticalSize, Color color)
    {
        label.Active = true;
        label.Text = isBaoJi ? text + " !" : text;
        label.FontSize = isBaoJi ? criticalSize : PlainSize;
        label.Color = color;
        DongHua.Trigger(isBaoJi ? "BaoJi" : "PuTong");
        Delay(Seconds, playOver ??= PlayOver);
    }
}
