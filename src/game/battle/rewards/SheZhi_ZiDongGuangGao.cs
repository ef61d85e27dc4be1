namespace Vexmoor.Game.Battle;

/// <summary>The settings' switch of the automatic extra reward. It is there only while the tree of life is active.</summary>
public sealed class SheZhi_ZiDongGuangGao : Component
{
    /// <summary>The on look, then the off look.</summary>
    internal Sprite[] anNiuSprite = [];

    private Button myButton => (Button)Node;

    public void OnClick()
    {
        ShengMingShuDate.GetIntance().SetZiDongJiangLi();
        XianShiAnNiu();
    }

    public void XianShiAnNiu()
    {
        bool on = ShengMingShuDate.isZiDongJiangLi;
        myButton.Caption.Text = on ? "自动打开额外奖励:开" : "自动打开额外奖励:关闭";
        myButton.Sprite = anNiuSprite[on ? 0 : 1];
    }

    protected override void OnStart()
    {
        Node.Active = ShengMingShuDate.isJiHuo;
        XianShiAnNiu();
        myButton.Clicked += OnClick;
    }
}
