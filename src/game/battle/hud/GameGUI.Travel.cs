namespace Vexmoor.Game.Battle;

// Starting the fight again, here or at another stage (GuanKa).
public sealed partial class GameGUI
{
    private const int Normal = 0, Elite = 1;

    internal Node nextStageHint = null!;

    private static (int Stage, int Difficulty) Here => (PlayerDataModel.loadLevel_Int, PlayerDataModel.levelNanDu);

    private static (int Stage, int Difficulty) Next => Here switch
    {
        (49, Normal) => (1, Elite),
        (49, Elite) or (61, Normal) => (50, Normal),
        (61, Elite) => (1, Normal),
        var (stage, difficulty) => (stage + 1, difficulty),
    };

    /// <summary>Resets all that lasts only for one fight.</summary>
    public void HuiFuJiaCheng()
    {
        Prefs.Delete("BossHP_Key");
        Prefs.Delete("BossTime_Float_Key");
        Player.SetShengYuHp(0, 0, 0);
        Player.LianJiShuGuiLing();
        Player.DeleteShuChu();
        Player.tapDamageBeiShu = 1;
        Player.ExpBeiShu = 1;
        HeroPool.Instens.suoYouHero.ForEach(hero => hero.SetZhanHou(1));
        Player.SetXianJingJiaCheng(1);
        Player.SetBianYangJiaCheng(1);
        Player.isGameOver = false;
        Time.Scale = 1;
    }

    /// <summary>Replays the stage.</summary>
    public void ChongShua()
    {
        if (Player.isGameOver)
            MusicManager.instance.SetBGM();
        HuiFuJiaCheng();
        jiangLiUIGO.Hide();
        gameOverUIGO.Hide();
        Fight.BossFuHuo();
        Array.ForEach(Fight.units, unit => unit.NoADFuHuo());
        ShowNextStageHint();
    }

    /// <summary>Goes to the next stage, if this one has been cleared.</summary>
    public void XiaYiGuan()
    {
        if (IsCleared(Here))
            Travel(Next);
        else
            SetTiShi_01("当前关卡还未通关！");
    }

    /// <summary>Goes to the previous stage.</summary>
    public void ShangYiGuan() => Travel(Here switch
    {
        (1, Normal) => (1, Normal),
        (1, Elite) or (50, Normal) => (49, Normal),
        (50, Elite) => (61, Normal),
        var (stage, difficulty) => (stage - 1, difficulty),
    });

    /// <summary>Goes back to the hub.</summary>
    public void GuanKaJieMian() => Travel((0, Here.Difficulty));

    private static bool IsCleared((int Stage, int Difficulty) fight) =>
        BossPool.Instens.suoYouBoss[fight.Stage - 1].zuiSuTongGuan[fight.Difficulty] < 1e8f;

    /// <summary>A won stage starts again by itself, so the way on to a new one must catch the eye.</summary>
    private void ShowNextStageHint() => nextStageHint.Active = IsCleared(Here) && !IsCleared(Next);

    private void Travel((int Stage, int Difficulty) to)
    {
        Player.LoadLevel_Int = to.Stage;
        Player.SaveLoadLevel();
        Player.SetGameNanDu(to.Difficulty);
        HuiFuJiaCheng();
        Scenes.Load(SceneNames.Loading);

        // The scene ends with the frame, and until then its units would look up a stage that is no longer this one.
        Node.Hide();
        foreach (Component part in Node.ComponentsInChildren<Component>())
            part.CancelDelayed();
    }
}
