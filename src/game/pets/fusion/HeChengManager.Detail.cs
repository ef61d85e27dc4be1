/*
 * Fills and closes the detail panel on which a fusion pet is inspected, fused or released.
 * SetChongWuShuXing stores the pet in chongWuClass, the state that the bonus sums here and the
 * fuse and release actions read afterwards, so a pet must be set before any of them runs. The
 * forecast lines set the pet's inherited bonus beside a range worked out from its ingredients.
 */
namespace Vexmoor.Game.Pets;

// The page of one fusion pet.
public sealed partial class HeChengManager
{
    internal Image chongWuIconImage = null!, chongWuShuXingImage = null!, chongWuKuangImage = null!;
    internal Image XiYouDuIconImage = null!, jinHuaShiImage = null!;
    internal Node chongWuLevel = null!, xingXing = null!, XieDaiJiNengGO = null!;
    internal Label chongWuNameText = null!, chongWuLevelText = null!, chongWuXiYouDuText = null!, chongWuJiNengText = null!;
    internal Label chongWuDamageUpText = null!, chongWuHPUpText = null!, needZuanShiText = null!, needJinHuaShiText = null!;
    /// <summary>
    /// Indexed by the numeric value of XiYouDu, so the sprites must follow the order of the enum.
    /// </summary>
    internal Sprite[] XiYouDuSpeites = [];
    internal Sprite?[] jinHuaShiSprite = [];
    internal Node[] bonusRows = [], needChongWuGO = [];

    /// <summary>Opens the detail panel on a fusion pet.</summary>
    public void OpenHeChengUI(ChongWuClass_GaoJi chongWu)
    {
        heChengUIGO.Show();
        SetChongWuShuXing(chongWu);
    }

    public void CloseHeChengUI() => heChengUIGO.Hide();

    /// <summary>The ingredients' attack bonuses together.</summary>
    public long JiChengDamage() => chongWuClass.YongJiuDamane();

    /// <summary>The ingredients' HP bonuses together.</summary>
    public long JiChengHP() => chongWuClass.YongJiuHP();

    /// <summary>Fills the detail panel.</summary>
    public void SetChongWuShuXing(ChongWuClass_GaoJi pet)
    {
        // Stored first because JiChengDamage and JiChengHP, called further down, read this field
        // and not the parameter.
        chongWuClass = pet;
        heChengChongWuBianHaoInt = Roster.ChongWuBianHao(pet);
        chongWuNameText.Text = pet.CWName + (pet.isZhanDou ? "【战斗】" : "【防御】");
        chongWuLevel.Active = fangShengButton.Interactable = pet.jinJie >= 1;
        // With levelMax 10 and three names, a pet at level 10 of stage 0 reads 10级; only level 30
        // of stage 2 reads 满级.
        chongWuLevelText.Text = pet.IsBeiHeCheng() ? "满级" : $"{pet.level}级";
        chongWuShuXingImage.Sprite = pet.ShuXingSprite;
        chongWuIconImage.Sprite = pet.TouXiang;
        xingXing.Active = pet.IsTopRank;
        chongWuXiYouDuText.Text = pet.XiYouDu_String;
        XiYouDuIconImage.Sprite = XiYouDuSpeites[(int)pet.xiYouDu];
        chongWuKuangImage.Color = XuanZeGuanKa.Instens.XiYouColor(pet.xiYouDu);

        // Slots are switched both ways because the panel is reused from pet to pet: with four
        // slots and two ingredients, 0 and 1 are filled, 2 and 3 hidden.
        foreach (var (index, slot) in needChongWuGO.Index())
        {
            slot.Active = index < pet.needChongWu.Length;
            if (slot.Active)
                slot.Component<ChongWuIcon>().SetNeedChongWu(pet.needChongWu[index]);
        }

        needZuanShiText.ShowPrice(pet.heChengNeedZuanShi, Player.baoShi);
        jinHuaShiImage.Sprite = jinHuaShiSprite[(int)pet.shuXing];
        needJinHuaShiText.ShowPrice(pet.heChengNeedJinHuaShi, Player.JinHuaShi(pet.shuXing));
        heChengButton.Active = !pet.IsTopRank;

        chongWuDamageUpText.Text = "英雄攻击提升：" + Forecast(pet.damegeUp, JiChengDamage());
        chongWuHPUpText.Text = "英雄体力提升：" + Forecast(pet.hPUp, JiChengHP());
        XieDaiJiNengGO.Active = pet.xieDaiJiNeng != JiNeng.wu;
        chongWuJiNengText.Text = "携带技能:" + PetTexts.Skill(pet);
        BonusLines.Fusion.Show(pet, bonusRows);
    }

    /// <summary>What the pet has, and the least and most that the next fusion would add.</summary>
    private static string Forecast(long inherited, long ingredients)
    {
        // The casts drop fractions: ingredients of 1000 at a JiChengLv of 0.1 give 100 as the
        // least and, with jiChengMax, 150 as the most.
        long least = (long)(ShengMingShuDate.GetIntance().JiChengLv * ingredients);
        long most = (long)(ingredients * jiChengMax);
        return $"{Big(inherited)} + {Big(least)} ~ {Big(most)}";
    }
}
