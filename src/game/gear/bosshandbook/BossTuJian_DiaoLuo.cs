/*
 * Lists what the boss shown drops at the chosen difficulty. AddEntries reads both from
 * BossTuJianManager and fills pooled rows under FuJi. A boss not yet beaten at that difficulty
 * gets an empty list.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The boss handbook's drops tab. Its chances leave the pet's bonus out.</summary>
public sealed class BossTuJian_DiaoLuo(Func<BossDiaoLuoTiao> ZhuangBeiTiaoPrefab) : ListTab<BossDiaoLuoTiao>
{
    internal readonly ObjectPool<BossDiaoLuoTiao> zhuangBeiTiaoPool = new(ZhuangBeiTiaoPrefab);

    public static BossTuJian_DiaoLuo Instance => Run.Get<BossTuJian_DiaoLuo>();

    protected override void AddEntries()
    {
        BossTuJianManager book = BossTuJianManager._Instance;
        if (!book.IsTongGuan)
            return;
        // The format pads to two digits before the point, so a fraction of 0.05 reads 05.00%.
        string chance = $"{(book.NanDuID == 0 ? book.Boss.diaoLuoGaiLv00 : book.Boss.diaoLuoGaiLv01) * 100:00.00}%";
        // PlayerID counts from 0 and stages from 1, hence the added one. The food stage lists only
        // the pet food and skips the gear.
        if (book.PlayerID + 1 == TuJian_Skarvels.FoodStage)
        {
            zhuangBeiTiaoPool.Take(FuJi).SetJiNengTiao(
                TuJian_Skarvels.FoodPicture, "宠物饲料", chance, "用来抓宠物的东西，留着肯定有用。", "宠物们就好这口～", Color.White);
            return;
        }

        foreach (ZhuangBei item in book.Boss.GetDiaoLuoZhuangBei(book.NanDuID))
        {
            zhuangBeiTiaoPool.Take(FuJi).SetJiNengTiao(
                item.ZhuangBeiSprite,
                item.zhuangBeiName,
                "概率：" + chance,
                $"血量 + {Big(item.HpUp)}，攻击 + {Big(item.DamageUp)}",
                $"当前等级：{item.level}/{item.levelMax}",
                Palette.Capped(item.level, item.levelMax));
        }
    }

    /// <summary>
    /// Rows return to the pool through Instance, so the tab must be registered before one is handed
    /// back.
    /// </summary>
    protected override void OnCreate() => Run.Register(this);
}
