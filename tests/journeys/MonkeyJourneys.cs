/*
 * Plays 600 random inputs from the fixed seed 3 on each monkey save, found by its unique name.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class MonkeyJourneys
{
    public static TheoryData<string> SaveNames => [.. MonkeySaves.All.Select(save => save.Name)];

    [Theory]
    [MemberData(nameof(SaveNames))]
    public void RandomPlayBreaksNothing(string name) =>
        Monkey.Play(MonkeySaves.All.Single(save => save.Name == name), seed: 3, inputs: 600);
}
