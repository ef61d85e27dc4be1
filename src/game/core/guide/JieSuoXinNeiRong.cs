namespace Vexmoor.Game.Core;

/// <summary>Announces, once on each device, what reaching stages 11, 16, 21 and 50 has opened.</summary>
public sealed class JieSuoXinNeiRong : Component
{
    private const string StepKey = "JieSuoNeiRong_Key";
    private const int PetStep = 2;
    private static readonly int[] Stages = [11, 16, 21, 50];

    /// <summary>How many notices have been shown.</summary>
    public int jieSuoNeiRong;

    internal Node UI_JieSuoNeiRongGO = null!;
    internal Node[] neiRong = [];

    /// <summary>Shows the next notice if the highest stage is exactly its own.</summary>
    public void OpenJieSuoNeiRong()
    {
        int step = jieSuoNeiRong = Prefs.GetInt(StepKey, 0);
        Log.Info($"当前数据{step}");
        CloseUI();
        if (step < 0 || step >= Stages.Length || Stages[step] != PlayerDataModel.guanKaLevel)
            return;
        foreach (var (index, notice) in neiRong.Index())
            notice.Active = index == step;
        if (step == PetStep)
            GrantFirstPet();
        Prefs.SetInt(StepKey, ++jieSuoNeiRong);
        UI_JieSuoNeiRongGO.Show();
    }

    public void CloseUI() => UI_JieSuoNeiRongGO.Hide();

    private static void GrantFirstPet()
    {
        Prompts.SetTiShi("解锁宠物系统！获得同伴：水史莱姆;食物+20");
        Roster.ZhuBuChengGong(Roster.suoYouChongWu[1]);
        Player.AddSiLiao(20);
    }
}
