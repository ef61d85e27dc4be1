/*
 * Draws one skin's button and reports clicks to PiFuUIManager. OnCreate reads the ids and child
 * nodes that the other methods need, and OnStart draws the first state. After a purchase or a
 * change of skin the manager calls PanDuanZhuangTai again.
 */
namespace Vexmoor.Game.Gear;

/// <summary>A button of the all-skins screen. Its node's name, as in "PiFuIcon_01_02", gives hero and skin from 1.</summary>
public sealed class PiFuAnNiu(PiFuUIManager piFuManager) : Component
{
    /// <summary>The backgrounds, by the owned flag.</summary>
    internal Sprite[] anNiuSprite = [];

    internal Node xuanKuangGO = null!;

    private Node zhuangBeiE = null!, jiaGeGO = null!;
    private int herosID, piFuID;

    public void PanDuanZhuangTai()
    {
        PiFu skin = PiFuIcon.SkinsOf(herosID)[piFuID];
        ((Image)Node).Sprite = anNiuSprite[skin.Level];
        jiaGeGO.Find<Label>("Text").Text = $"{skin.NeedZuanShi}";
        jiaGeGO.Active = skin.Level == 0;
        zhuangBeiE.Active = HeroPool.Instens.suoYouHero[herosID].piFuXuanZe == piFuID;
    }

    public void OnClick()
    {
        piFuManager.XuanZePiFu(herosID, piFuID);
        // The frame moves: on for the clicked button, off for the others.
        foreach (PiFuAnNiu button in piFuManager.piFuAnNiuArray)
            button.xuanKuangGO.Active = button == this;
    }

    protected override void OnCreate()
    {
        // In "PiFuIcon_01_02" the hero stands at 9 and the skin at 12, giving 0 and 1; both need
        // two digits.
        herosID = int.Parse(Node.Name.AsSpan(9, 2)) - 1;
        piFuID = int.Parse(Node.Name.AsSpan(12, 2)) - 1;
        xuanKuangGO = Node.Find<Node>("XuanZe_Image");
        zhuangBeiE = Node.Find<Node>("E");
        jiaGeGO = Node.Find<Node>("JiaGe");
    }

    protected override void OnStart()
    {
        PanDuanZhuangTai();
        // Opens the screen with a selection, which the manager needs before it can buy or equip.
        if (herosID == 0 && piFuID == 0)
            OnClick();
    }
}
