/*
 * Writes one pet's figures, pictures and available actions onto the page, or question marks when
 * the tab has no pets. GengXinXinXi runs after a page turn and after a successful level-up or
 * evolution, and passes the costs to XuQiuNeiRong, which pairs each with the player's stock.
 * ShowEmptyTab hides nodes that GengXinXinXi has to switch on again, so the two must be kept in
 * step.
 */
namespace Vexmoor.Game.Pets;

// The page of one pet.
public sealed partial class ChongWuUI
{
    internal Label chongWuNameText = null!, chongWuLevelText = null!, chongWuXiYouDuText = null!, chongWuShuXingText = null!;
    internal Label chongWuJinHuaText = null!, chongWuLeiXingText = null!, chongWuHPUpText = null!, chongWuDamageUpText = null!;
    internal Label chongWuXieDaiZhanLiText = null!, chongwuXieDaiJiNengText = null!;
    internal Node xieDaiZhanLiGO = null!, xieDaiJiNengGO = null!, moShiKuMaoXianGO = null!;
    internal Node[] bonusRows = [];

    /// <summary>The cost group and its five costs, each with its label as first child.</summary>
    internal Node xuQiu = null!, exp = null!, muCai = null!, kuangShi = null!, siLiao = null!, zuanShi = null!;
    internal Image chongWuImage = null!, shuXingImage = null!;

    /// <summary>
    /// The first child must be the Label, or the cast throws; PagedPetLayout.Cost arranges this. An
    /// amount of 0 hides the cost.
    /// </summary>
    private static void ShowCost(Node cost, long amount, long stock)
    {
        cost.Active = amount != 0;
        ((Label)cost.Children[0]).ShowBigPrice(amount, stock);
    }

    private void GengXinXinXi(ChongWuClass pet)
    {
        // With levelMax 10 and three names, level 10 of stage 0 hides this button and offers
        // evolution; stage 1 raises LevelMax to 20 and brings it back. At level 30 of stage 2 both
        // buttons are hidden, and the costs with them.
        shengJiButton.Active = pet.level < pet.LevelMax;
        jinHuaButton.Active = pet.IsReadyToEvolve;
        xuQiu.Active = !pet.IsBeiHeCheng();
        // The zeros hide the costs that do not belong to the step on offer.
        if (pet.IsReadyToEvolve)
            XuQiuNeiRong(0, 0, 0, pet.NeedSiLiao, pet.NeedZuanShi);
        else
            XuQiuNeiRong(pet.NeedEXP, pet.NeedMuCai, pet.NeedKuangShi, 0, 0);

        // Exactly one of the next three nodes is shown; being carried takes precedence over being
        // in the cave.
        bool carried = pet.xieDai == 1;
        buXieDaiButton.Active = carried;
        moShiKuMaoXianGO.Active = !carried && pet.isMaoXian;
        xieDaiButton.Active = !carried && !pet.isMaoXian;

        // Rank 1 shows the bare name, while rank 3 adds +3.
        chongWuNameText.Write(pet.jinJie >= 2 ? $"{pet.CWName}+{pet.jinJie}" : pet.CWName, PetTexts.NameColor(pet));
        chongWuXiYouDuText.Write(pet.XiYouDuString(), PetTexts.NameColor(pet));
        chongWuLevelText.Text = PetTexts.Level(pet);
        chongWuJinHuaText.Text = PetTexts.Stage(pet);
        chongWuShuXingText.Text = "属性:" + pet.ShuXingString();
        chongWuLeiXingText.Text = "类型:" + (pet.isZhanDou ? $"战斗({PetTexts.Number(pet.hitCD)}秒)" : "防御");
        shuXingImage.Sprite = pet.ShuXingSprite;
        chongWuImage.Sprite = pet.JingLingTu;
        // Undoes the hiding done by ShowEmptyTab or OnStart.
        shuXingImage.Active = chongWuImage.Active = fangDaButton.Active = true;

        xieDaiZhanLiGO.Active = pet.isZhanDou;
        chongWuXieDaiZhanLiText.Text = "战力:" + Big(pet.ZhanDouLi);
        xieDaiJiNengGO.Active = pet.xieDaiJiNeng != JiNeng.wu;
        chongwuXieDaiJiNengText.Text = $"技能:{PetTexts.Skill(pet)}({PetTexts.Number(pet.jiNengCD)}秒)";
        chongWuHPUpText.Text = "英雄体力 +" + Big(pet.HPUp);
        chongWuDamageUpText.Text = "英雄攻击 +" + Big(pet.DamageUp);
        BonusLines.PagedScreen.Show(pet, bonusRows);
    }

    /// <summary>Shows the costs that are not zero.</summary>
    private void XuQiuNeiRong(long experience, long wood, long ore, long food, long diamonds)
    {
        var player = PlayerDataModel.GetInstance();
        var stock = ShengChanDataModel.GetInstance();
        ShowCost(exp, experience, player.Exp);
        ShowCost(muCai, wood, stock.muCaiShuLiang);
        ShowCost(kuangShi, ore, stock.kuangShiShuLiang);
        ShowCost(siLiao, food, player.chongWuSiLiao);
        ShowCost(zuanShi, diamonds, player.baoShi);
    }

    private void ShowEmptyTab()
    {
        chongWuYeShuText.Text = "0/0";
        chongWuNameText.Write("???", Color.White);
        chongWuXiYouDuText.Write("???", Color.White);
        chongWuLevelText.Text = "等级:?/?";
        chongWuJinHuaText.Text = "进化:?/?";
        chongWuShuXingText.Text = "属性:?";
        chongWuLeiXingText.Text = "类型:？？";
        chongWuXieDaiZhanLiText.Text = "战力:？?";
        chongwuXieDaiJiNengText.Text = "携带技能:？？";
        chongWuHPUpText.Text = "英雄体力 + ???";
        chongWuDamageUpText.Text = "英雄攻击 + ???";
        // chongWuClass keeps the pet of the last filled tab, so the buttons that act on it have to
        // go.
        Node[] unused =
        [
            xuQiu, shengJiButton, jinHuaButton, xieDaiButton, buXieDaiButton, moShiKuMaoXianGO, shuXingImage, chongWuImage,
            fangDaButton, xieDaiZhanLiGO, xieDaiJiNengGO, .. bonusRows,
        ];
        foreach (Node node in unused)
            node.Hide();
    }
}
