namespace Vexmoor.Tools;

/// <summary>Adds numbers to those of the fight itself, so that a fixed count of floating texts is always in sight.</summary>
public sealed class TextShower(int count) : Component
{
    private int added;

    protected override void OnUpdate()
    {
        TeXiao_WenBenPool texts = TeXiao_WenBenPool.Instans;
        for (int shown = InSight(texts.ZhongJian) + InSight(texts.Down); shown < count; shown++)
        {
            Vector2 point = Scatter.Square(300);
            long amount = 1_000_000 + added % 40 * 12_345;
            if (added++ % 4 == 0)
                texts.OverBoss(point, amount, Color.White, critical: true);
            else
                texts.OverBoss(point, "落雷术", amount, Color.Yellow);
        }
    }

    private static int InSight(Node layer)
    {
        int shown = 0;
        for (int i = 0; i < layer.Children.Count; i++)
            shown += layer.Children[i].Pose.Alpha > 0 ? 1 : 0;
        return shown;
    }
}
