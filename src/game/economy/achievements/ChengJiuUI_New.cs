/*
 * Draws one achievement and forwards a click on its claim button. The manager reuses the card
 * across pages: SetChengJiu overwrites its widgets and the ID that OnClick later sends, and
 * YinCang hides it where a page has no entry. The card never judges a claim itself, since
 * ChengJiuManager.LingQu asks the pool again.
 */
namespace Vexmoor.Game.Economy;

/// <summary>One card of the achievements panel.</summary>
public sealed class ChengJiuUI_New : Component
{
    private const string Complete = "已达成";

    /// <summary>The achievement that the card shows.</summary>
    public uint ID;

    internal Label IDText = null!, BiaoTiText = null!, NeiRongText = null!, JinDuText = null!;
    internal Label LevelText = null!, JiangLiText = null!, ButtonText = null!;
    internal Image MianBanImage = null!, ChengJiuIcon = null!, JinDuTiaoImage = null!;
    internal Node JiangLiGO = null!, WanChengGO = null!;
    internal Button MyButton = null!;
    internal Sprite[] ButtonSprites = [];

    public void SetChengJiu(ChengJiuClass chengJiu, uint level, ulong dangQianJinDu)
    {
        int tiers = chengJiu.ChengJiuNames.Length;
        // Levels count from 1 and array places from 0. With three tiers, level 2 gives tier 1, and
        // level 4, all claimed, stays on tier 2 so that the last tier remains on show.
        long tier = Math.Min(tiers, level) - 1;
        bool isComplete = level > tiers;
        ulong target = chengJiu.ChengJiuMuBiao[tier];
        string targetText = Big(target);

        // A short page may have hidden this card before.
        MianBanImage.Show();
        MianBanImage.Color = Color.White.WithAlpha(isComplete ? 0.7f : 1);
        ID = chengJiu.ChengJiuID;
        IDText.Text = $"{ID + 1:000}";
        ChengJiuIcon.Sprite = Resources.Sprite($"ChengJiu/Sprites/Icon_CJ_{ID:00}_{tier:00}");
        LevelText.Text = isComplete ? Complete : $"等级:{level}";
        BiaoTiText.Text = chengJiu.ChengJiuNames[tier];
        NeiRongText.Text = chengJiu.ChengJiuNeiRongs[0] + targetText + chengJiu.ChengJiuNeiRongs[1];
        JinDuTiaoImage.Fill = isComplete ? 1 : (float)dangQianJinDu / target;
        JinDuText.Text = isComplete ? Complete : $"{Big(dangQianJinDu)}/{targetText}";
        JiangLiText.Text = $"{chengJiu.ChengJiuJiangLi[tier]}";
        // The fill doubles as the test for the target: 30 of 40 gives 0.75, not reached, and 40 of
        // 40 gives 1.
        ShowClaim(isComplete, isReached: JinDuTiaoImage.Fill >= 1);
    }

    /// <summary>Hides the card.</summary>
    public void YinCang() => MianBanImage.Hide();

    public void OnClick() => ChengJiuManager.Instance.LingQu(ID);

    /// <summary>
    /// Subscribed here and not in SetChengJiu, which runs on each redraw and would add another
    /// handler every time.
    /// </summary>
    protected override void OnStart() => MyButton.Clicked += OnClick;

    private void ShowClaim(bool isComplete, bool isReached)
    {
        WanChengGO.Active = isComplete;
        JiangLiGO.Active = MyButton.Active = !isComplete;
        // An unreached tier changes only the face and caption; the button still takes clicks, and
        // LingQu answers with a refusal.
        MyButton.Sprite = ButtonSprites[isReached ? 1 : 0];
        ButtonText.Text = isComplete ? Complete : isReached ? "领取" : "未达成";
    }
}
