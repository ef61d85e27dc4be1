/*
 * Flips one of two automation flags shared through ShengMingShuDate, then repaints its button from
 * the new value. The constructor number picks the flag; any number other than 0 or 1 neither flips
 * nor paints.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The toggle of automatic replay (0) or of the automatic extra reward (1).</summary>
public sealed class KaiGuanZiDongShua(int sheZhiID) : Component
{
    /// <summary>The on look, then the off look.</summary>
    internal Sprite[] anNiuSprite = [];

    private Button ziDongButton => (Button)Node;

    public void SetZiDongShua()
    {
        if (sheZhiID == 1)
            ShengMingShuDate.GetIntance().SetZiDongJiangLi();
        else if (sheZhiID == 0)
            ShengMingShuDate.GetIntance().SetZiDongShua();
        SetColor();
    }

    public void SetColor()
    {
        if (sheZhiID == 1)
            Paint(ShengMingShuDate.isZiDongJiangLi, "通关后自动开启额外奖励：开", "通关后自动开启额外奖励：关");
        else if (sheZhiID == 0)
            Paint(ShengMingShuDate.isZiDongShua, "通关后自动重刷：开", "通关后自动重刷：关");
    }

    protected override void OnCreate()
    {
        SetColor();
        ziDongButton.Clicked += SetZiDongShua;
    }

    private void Paint(bool on, string onText, string offText)
    {
        ziDongButton.Caption.Text = on ? onText : offText;
        // Index 0 is the on look, so both sprites must be set before OnCreate, which already
        // paints.
        ziDongButton.Sprite = anNiuSprite[on ? 0 : 1];
    }
}
