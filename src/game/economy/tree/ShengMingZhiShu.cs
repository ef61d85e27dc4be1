/*
 * Shows the tree of life on the map and lets the player pick its daily fruit. On start it draws
 * the tier and then the fruit, whose state Load copies from Tree after growing a new one if the
 * reset time has passed. Each update watches for the expiry and, when it comes, redraws both as
 * withered. Tree holds the lasting state; the fields here are copies for display.
 */
using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The tree of life on the map: its tier, its daily fruit (GuoShi) and its withering.</summary>
public sealed class ShengMingZhiShu : Component
{
    internal Image shuImage = null!, guoShiImage = null!, guoShiIconImage = null!;
    /// <summary>
    /// shuSprites needs three entries, withered, normal and golden. The two fruit arrays need two,
    /// normal and golden, as indexed by FruitTier.
    /// </summary>
    internal Sprite[] shuSprites = [], guoShiSprites = [], guoShiIconSprites = [];
    internal Label shengMingShuName = null!, jiangLiMingCheng = null!, jiangLiShuLiangText = null!;
    internal Animator dongHua = null!;
    internal Button guoShiButton = null!;
    internal Node shouHuoUI = null!;
    private long chongZhiTime;
    private bool isShouHuo, guoQi;

    private static int FruitTier => Tree.IsHuangJin ? 1 : 0;

    /// <summary>Shows the tier, or the withered tree.</summary>
    public void PlayDongHua()
    {
        // The copy arms or disarms the watch in OnUpdate. Calling this method again once the tree
        // is active sets it to false, so the next expiry is noticed too.
        guoQi = !Tree.IsJiHuo;
        dongHua.Trigger(guoQi ? "KuWei" : "JiHuo");
        shuImage.Sprite = shuSprites[guoQi ? 0 : 1 + FruitTier];
        shengMingShuName.Text = guoQi ? "枯萎的生命之树" : Tree.IsHuangJin ? "黄金生命之树" : "生命之树";
    }

    /// <summary>Shows the fruit when there is one to take.</summary>
    public void PanDuanShouHuo()
    {
        bool bearsFruit = IsTimeKnown && Tree.IsJiHuo;
        // Load has to run before the button is set, because it refreshes isShouHuo. Without it a
        // fruit picked yesterday would still count as taken.
        if (bearsFruit)
            Load();
        guoShiButton.Active = bearsFruit && !isShouHuo;
        guoShiImage.Sprite = guoShiSprites[FruitTier];
    }

    /// <summary>Reads the fruit's state, growing a new one after the daily reset.</summary>
    public void Load()
    {
        if (!IsTimeKnown)
        {
            guoShiButton.Hide();
            return;
        }

        chongZhiTime = Tree.chongZhiGuoShiTime;
        // The reset can change both the taken flag and the next reset time, so both are read from
        // Tree again afterwards.
        if (chongZhiTime < Now)
            Tree.ChongZhiGuoShi();
        (isShouHuo, chongZhiTime) = (Tree.guoShiIsLingQu, Tree.chongZhiGuoShiTime);
    }

    /// <summary>Takes today's fruit.</summary>
    public void ShouHuo()
    {
        guoShiButton.Hide();
        isShouHuo = true;
        // The amount is read from Tree.GuoShi after the picking, once for the window and once for
        // the diamonds, so ZhaiGuoShi must not clear it.
        Tree.ZhaiGuoShi();
        OpenShouHuo($"{Tree.GuoShi}");
        Player.AddZuanShi(Tree.GuoShi);
    }

    public void OpenShouHuo(string neiRong)
    {
        XuanZeGuanKa.Instens.OpenCloseUI(shouHuoUI);
        jiangLiShuLiangText.Text = "+" + neiRong;
        jiangLiMingCheng.Text = Tree.IsHuangJin ? "黄金生命果实" : "生命果实";
        guoShiIconImage.Sprite = guoShiIconSprites[FruitTier];
    }

    protected override void OnStart()
    {
        PlayDongHua();
        PanDuanShouHuo();
        guoShiButton.Clicked += ShouHuo;
    }

    protected override void OnUpdate()
    {
        // Once PlayDongHua has recorded the withering, guoQi stops this check, so the tip appears
        // once and not on every update.
        if (guoQi || !Tree.IsGuoQi())
            return;
        Prompts.SetCuoWuTiShi("生命之树生命用尽已经枯萎，增益效果消失！！");
        PlayDongHua();
        PanDuanShouHuo();
    }
}
