namespace Vexmoor.Game.Pets;

// Reading and writing the pet's save record.
public partial class ChongWuClass
{
    protected ChongWuDate Record => Roster.suoYouChongWuDates[chongWuID];

    /// <summary>Takes over a saved record, lowering what the table no longer allows, and enters the roster's lists.</summary>
    public virtual void Load(ChongWuDate date)
    {
        jinJie = (int)date.ChongWuJinJie;
        jinHua = (int)Math.Min(date.ChongWuJinHua, LastStage);
        level = (int)Math.Min(date.ChongWuLevel, LevelMax);
        xieDai = (int)date.IsXieDai;
        maoXianWeiZhi = date.IsMaoXian;
        isMaoXian = maoXianWeiZhi != -1;
        UpdateLists();
        if (jinJie == 0)
            return;

        if (xieDai == 1)
            Roster.AddXieDaiChongWu(this);
        if (isMaoXian)
            MoShiKuManager.Instens.AddChongWu(maoXianWeiZhi, this);
    }

    /// <summary>Returns the pet to not owned. Inherited bonuses and the combat power are left to the caller.</summary>
    public void DeleteSave()
    {
        if (Roster.xieDaiChongWu == this)
            Roster.xieDaiChongWu = null;
        if (isMaoXian)
            SetMaoXian(maoXianWeiZhi, false);

        level = 1;
        jinJie = 0;
        jinHua = 0;
        xieDai = 0;
        UpdateLists();
        Save();
    }

    /// <summary>Saves, and recomputes the player's combat power.</summary>
    protected void SaveAndRate()
    {
        Save();
        Player.GetZhanDouLi();
    }

    private void Save()
    {
        ChongWuDate record = Record;
        record.ChongWuLevel = (uint)level;
        record.ChongWuJinHua = (uint)jinHua;
        record.ChongWuJinJie = (uint)jinJie;
        record.IsXieDai = (uint)xieDai;
        record.IsMaoXian = maoXianWeiZhi;
        Roster.SaveAllChongWu();
    }

    /// <summary>Puts the pet on the roster's lists that its rank calls for, and takes it off the others.</summary>
    private void UpdateLists()
    {
        if (jinJie >= 1)
        {
            Roster.AddYiYouChongWu(this);
            if (isZhanDou)
                Roster.AddZhanDouChongWu(this);
        }
        else
        {
            Roster.RemoveYiYouChongWu(this);
            Roster.RemoveZhanDouChongWu(this);
        }

        if (jinJie < JinJieMax)
        {
            if (isKeZhuaBool)
                Roster.AddKeZhuaChongWu(this);
            if (isXianLiangBool)
                Roster.AddXianLiangChongWu(this);
        }
        else
        {
            Roster.RemoveKeZhuaChongWu(this);
            Roster.RemoveXianLiangChongWu(this);
        }
    }
}
