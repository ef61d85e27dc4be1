namespace Vexmoor.Tools;

/// <summary>Edits of a prepared save's pets.</summary>
public static class PetSaves
{
    /// <summary>Gives a pet a rank and the level cap of a stage, by default of its last.</summary>
    public static void Raise(this ShuJuDate save, int id, uint rank = 1, int? stage = null)
    {
        ChongWuClass pet = Roster.suoYouChongWu[id];
        ChongWuDate record = save.chongWuDate.SuoYouChongWuDate[id];
        int reached = stage ?? pet.LastStage;
        (record.ChongWuJinJie, record.ChongWuJinHua, record.ChongWuLevel) = (rank, (uint)reached, (uint)(pet.levelMax * (reached + 1)));
    }

    /// <summary>Raises every ingredient of a fusion pet.</summary>
    public static void RaiseIngredients(this ShuJuDate save, int id, uint rank = 1)
    {
        foreach (ChongWuClass pet in ((ChongWuClass_GaoJi)Roster.suoYouChongWu[id]).needChongWu)
            save.Raise(pet.chongWuID, rank);
    }

    public static void Carry(this ShuJuDate save, int id)
    {
        foreach (ChongWuDate record in save.chongWuDate.SuoYouChongWuDate)
            record.IsXieDai = record.ChongWuID == id ? 1u : 0u;
    }

    /// <summary>Brings all catchable pets but the given ones to the highest rank, so that only those can be drawn.</summary>
    public static void CatchAllBut(this ShuJuDate save, params int[] ids)
    {
        foreach (ChongWuClass pet in Roster.suoYouChongWu.Where(pet => pet.isKeZhuaBool))
            save.chongWuDate.SuoYouChongWuDate[pet.chongWuID].ChongWuJinJie = ids.Contains(pet.chongWuID) ? 0u : ChongWuClass.JinJieMax;
    }
}
