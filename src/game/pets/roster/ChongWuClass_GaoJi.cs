namespace Vexmoor.Game.Pets;

/// <summary>A fusion pet: it has no bonus of its own and inherits a share of the pets it is made from.</summary>
public sealed class ChongWuClass_GaoJi(PetEntry entry) : ChongWuClass(entry)
{
    /// <summary>The ingredients; the roster links them once all pets exist.</summary>
    public ChongWuClass[] needChongWu = [];

    /// <summary>The price of one fusion, in diamonds and in evolution stones of this pet's element.</summary>
    public readonly int heChengNeedZuanShi = entry.heChengNeedZuanShi, heChengNeedJinHuaShi = entry.heChengNeedJinHuaShi;

    public ChongWuClass[] NeedChongWu => needChongWu;
    public int HeChengNeedZuanShi => heChengNeedZuanShi;
    public int HeChengNeedJinHuaShi => heChengNeedJinHuaShi;

    // Rank does not multiply here: each fusion has already added to the base.
    public override long DamageUp => jinJie >= 1 ? damegeUp * level * Stages : 0;
    public override long HPUp => jinJie >= 1 ? hPUp * level * Stages : 0;

    /// <summary>The ingredients' attack bonuses together.</summary>
    public long YongJiuDamane() => needChongWu.Aggregate(0L, (sum, pet) => sum + pet.DamageUp);

    /// <summary>The ingredients' HP bonuses together.</summary>
    public long YongJiuHP() => needChongWu.Aggregate(0L, (sum, pet) => sum + pet.HPUp);

    public override void Load(ChongWuDate date)
    {
        base.Load(date);
        damegeUp = (long)date.ChongWuYongJiu_Damage;
        hPUp = (long)date.ChongWuYongJiu_HP;
        if (isHeChengBool)
            Roster.AddHeChengChongWu(this);
    }

    /// <summary>One fusion: inherits the share <paramref name="b"/> of the ingredients' bonuses and consumes them.</summary>
    public void HeCheng(float b)
    {
        SetInherited(damegeUp + (long)(YongJiuDamane() * b), hPUp + (long)(YongJiuHP() * b));
        JinJieUp();
        XiaoChuChongWu();
        SaveAndRate();
    }

    /// <summary>Resets every ingredient to not owned.</summary>
    public void XiaoChuChongWu()
    {
        foreach (ChongWuClass pet in needChongWu)
            pet.DeleteSave();
    }

    /// <summary>Releases the pet, with all that it inherited.</summary>
    public void FangSheng()
    {
        DeleteSave();
        SetInherited(0, 0);
        SaveAndRate();
    }

    private void SetInherited(long damage, long health)
    {
        damegeUp = damage;
        hPUp = health;
        Record.ChongWuYongJiu_Damage = (ulong)damage;
        Record.ChongWuYongJiu_HP = (ulong)health;
    }
}
