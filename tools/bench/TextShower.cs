namespace Vexmoor.Tools;

/// <summary>
/// Adds numbers to those of the fight itself, until a count of floating texts is in sight or the room for them is full.
/// </summary>
/// <remarks>
/// It adds them as fast as a hundred texts in sight need, each showing for about a second, rather than all that are
/// missing at once, since a full room makes way for each new text by ending an old one.
/// </remarks>
public sealed class TextShower(int count) : Component
{
    private const float PerSecond = 95;
    private int added;
    private float due;

    protected override void OnUpdate()
    {
        TeXiao_WenBenPool texts = TeXiao_WenBenPool.Instans;
        int shown = InSight(texts.ZhongJian) + InSight(texts.Down);
        due = Math.Min(due + PerSecond * Time.Delta, PerSecond);
        for (; due >= 1 && shown < count; due--, shown++)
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
