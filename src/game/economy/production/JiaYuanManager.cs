/*
 * Fills the home's panel with its level, population and offline stores, and locks buttons and
 * pictures of the hub by the player's highest stage. SetText runs on enabling, when a followed
 * figure changes, and after a level-up or restock. Gate runs from OnStart alone, so the layout
 * must have assigned every button and image by then.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The home's own panel. It also locks the map's buildings, so its object stays shown while the panel is hidden.</summary>
public sealed class JiaYuanManager : BuildingPanel
{
    public const int VillageStage = 11;
    public const int DispatchStage = 16;

    private static readonly Color Silhouette = new(0, 0, 0, 0.5f);

    internal Label jiaYuanLevel = null!, jiaYuanRenKou_Max = null!, jiaYuanRenKou_KongXian = null!;
    internal Label liXianMuCaiText = null!, liXianKuangShiText = null!;
    internal Button buHuoButton = null!;

    // CunZhuang is the village, DuanZao the forge, ZhaoMu the dispatch hall and DiTu the map.
    internal Button jiaYuanButton = null!, cunZhuangButton = null!, duanZaoDiTuButton = null!;
    internal Button zhaoMuButton = null!, zhaoMuDiTuButton = null!;
    internal Image cunZhuangImage = null!, duanZaoImage = null!, zhaoMuImage = null!;

    private protected override Building Building => Building.Home;

    public void LeveUpJiaYuan()
    {
        // The costs are not checked first: the model refuses through its result, which
        // Building.LevelUp turns into a message.
        Building.LevelUp();
        SetText();
    }

    public void BuHuo()
    {
        Building.Restock();
        SetText();
    }

    public override void SetText()
    {
        jiaYuanLevel.Text = $"等级：{Building.Level}";
        jiaYuanRenKou_Max.Text = $"人口上限：{Village.JiaYuanRenKouMax}";
        jiaYuanRenKou_KongXian.Text = $"闲置人口：{Village.RenKou_JiaYuan}";
        // The colour is red once a store is at its cap and green below it.
        StoreFill wood = Building.LumberYard.OfflineStore, ore = Building.Mine.OfflineStore;
        (liXianMuCaiText.Text, liXianMuCaiText.Color) = ($"离线木材：{wood}", wood.Color);
        (liXianKuangShiText.Text, liXianKuangShiText.Color) = ($"离线矿石：{ore}", ore.Color);
        SetWuZi();
    }

    protected override void OnStart()
    {
        buHuoButton.Clicked += BuHuo;
        Gate(VillageStage, [jiaYuanButton, cunZhuangButton, duanZaoDiTuButton], [cunZhuangImage, duanZaoImage]);
        Gate(DispatchStage, [zhaoMuButton, zhaoMuDiTuButton], [zhaoMuImage]);
    }

    /// <summary>
    /// The given stage itself opens: for 11, a player at 10 finds the buttons disabled and the
    /// pictures in half-opaque black, and one at 11 finds both restored.
    /// </summary>
    private static void Gate(int stage, Button[] buttons, Image[] pictures)
    {
        bool isOpen = PlayerDataModel.guanKaLevel >= stage;
        foreach (Button button in buttons)
            button.Interactable = isOpen;
        foreach (Image picture in pictures)
            picture.Color = isOpen ? Color.White : Silhouette;
    }
}
