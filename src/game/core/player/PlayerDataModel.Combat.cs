namespace Vexmoor.Game.Core;

// The tap, the combo, the battle's damage multipliers and combat power.
public sealed partial class PlayerDataModel
{
    public const int tapLevelMax = 60;

    /// <summary>Cap of the level factor in the tap damage.</summary>
    public const int tapDamage = 50;

    private const long ComboPerMultiplier = 500;
    private const long ComboMultiplierMax = 5;

    /// <summary>Current combo count.</summary>
    public long lianJiShu;

    /// <summary>Tap multiplier of the battle boost.</summary>
    public long tapDamageBeiShu = 1;

    public int TapLevel => tapLevel;
    public int TapLevelMax => tapLevelMax;

    /// <summary>Taps in total.</summary>
    public long TapCiShu => tapCiShu;

    public long LianJiShu => lianJiShu;
    public long LianJiShu_Best => lianJiShu_Best;

    /// <summary>The damage multiplier of the combo.</summary>
    public long LianJiJiaCheng => lianJiJiaCheng;

    /// <summary>The damage multiplier while the boss is a sheep.</summary>
    public long BianYangJiaCheng => bianYangJiaCheng;

    /// <summary>The damage multiplier while the boss is trapped.</summary>
    public long XianJingJiaCheng => xianJingJiaCheng;

    public ulong ZhanDouLi => zhanDouLi;

    /// <summary>Experience needed for the next tap level.</summary>
    public ulong TapNeedEXP => Math.Min((ulong)MathF.Pow(2, tapLevel - 1), ExpMax);

    /// <summary>Damage of one tap, before the boss's hell guard and the element rule.</summary>
    public long TapDamage
    {
        get
        {
            var withSkins = GetTapDamage(tapLevel) * ZhuangBeiPool.Instens.PlayerPiFuJiaCheng;
            var withPets = DamageMath.Sum(withSkins, (long)Roster.chongWuDamageUp);
            return DamageMath.Product(DamageJiaCheng(withPets), tapDamageBeiShu);
        }
    }

    /// <summary>The bare damage of a tap level.</summary>
    public long GetTapDamage(int l) => Math.Min(l, tapDamage) * (long)Math.Pow(1.25, l - 1);

    /// <summary>Applies the combo, trap and sheep multipliers.</summary>
    public long DamageJiaCheng(long damage) =>
        DamageMath.Product(damage, values.lianJiJiaCheng, values.xianJingJiaCheng, values.bianYangJiaCheng);

    /// <summary>Buys a tap level: 1 done, 0 not enough experience, 2 already at the highest level.</summary>
    public int TapLevelUp()
    {
        var need = TapNeedEXP;
        if ((ulong)Exp < need)
            return 0;

        if (tapLevel >= tapLevelMax)
            return 2;

        RemoveJingYan((long)need);
        Save.zhuJiaoDate.TapLevel = (uint)++tapLevel;
        GetZhanDouLi();
        return 1;
    }

    /// <summary>Counts one tap.</summary>
    public void AddTopCiShu() => Save.zhuJiaoDate.TapZongShu = (ulong)++tapCiShu;

    /// <summary>Extends the combo by one.</summary>
    public void AddLianJi()
    {
        lianJiShu++;
        lianJiJiaCheng = Math.Clamp((lianJiShu - 1) / ComboPerMultiplier + 1, 1, ComboMultiplierMax);
        if (lianJiShu > lianJiShu_Best)
        {
            lianJiShu_Best = lianJiShu;
            Save.tongJiDate.LianJiBest = (ulong)lianJiShu;
        }
    }

    /// <summary>Ends the combo.</summary>
    public void LianJiShuGuiLing()
    {
        lianJiShu = 0;
        lianJiJiaCheng = 1;
    }

    public void SetBianYangJiaCheng(long b) => bianYangJiaCheng = b;

    public void SetXianJingJiaCheng(long x) => xianJingJiaCheng = x;

    /// <summary>Recomputes combat power and announces a rise.</summary>
    public void GetZhanDouLi()
    {
        var old = zhanDouLi;
        var power = (ulong)TapDamage;
        foreach (Battle.Heros hero in HeroPool.Instens.suoYouHero.Take(ShuJuDate.HeroCount))
            power += hero.HeroZDL;

        if (Roster.xieDaiChongWu is { } pet)
            power += (ulong)pet.ZhanDouLi;

        zhanDouLi = power;
        if (old == 0 || power <= old)
            return;

        if (Run.Find<TiShiManager>() is { } prompts)
            prompts.SetTiShi_ZS("战斗力", "+" + HumanReadableByteCount(power - old), Color.White);
        else
            Log.Info("提示没有找到！");
    }
}
