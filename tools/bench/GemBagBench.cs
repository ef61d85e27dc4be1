/*
 * Times two openings of the gem bag, each with its drawing, then measures frames while the open
 * bag scrolls.
 */
namespace Vexmoor.Tools;

/// <summary>Opening and scrolling a full gem bag.</summary>
public sealed class GemBagBench : IBench
{
    public void Run(Meter meter)
    {
        using Journey game = Journey.From(Saves.Late);
        // Drawn once beforehand, so that the first opening is not charged for the game's first
        // drawing.
        meter.Draw(game.Runtime);
        Node opener = game.Control("宝石袋");
        void Open()
        {
            game.Click(opener);
            meter.Draw(game.Runtime);
        }

        meter.Once("200 gems opened, first time", Open, atMost: 50);
        game.Wait(1).Close();
        meter.Once("200 gems opened again", Open, atMost: 50);

        game.MoveTo(new Vector2(0, 160));
        int frame = 0;
        // Frames 0 to 149 turn the wheel by -0.2, 150 to 299 by 0.2, and so on.
        void Scroll() => game.Runtime.Input.Wheel(frame++ / 150 % 2 == 0 ? -0.2f : 0.2f);
        meter.Frames("200 gems scrolled", game, Scroll, new FrameGoal());
    }
}
