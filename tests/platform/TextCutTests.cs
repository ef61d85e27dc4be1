namespace Vexmoor.Tests.Platform;

public sealed class TextCutTests
{
    private const string Family = "\U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466";
    private const string Coder = "\U0001F469\U0001F3FD\u200D\U0001F4BB";
    private const string Thumb = "a\U0001F44D\U0001F3FD";

    // What a character is depends on what follows it: a cut must not judge it from a start of the text.
    [Theory]
    [InlineData(Family, 5, "")]
    [InlineData(Family, 10, "")]
    [InlineData(Family, 11, Family)]
    [InlineData("ab" + Family, 8, "ab")]
    [InlineData(Coder, 5, "")]
    [InlineData(Coder, 7, Coder)]
    [InlineData(Thumb, 3, "a")]
    [InlineData(Thumb + "b", 5, Thumb)]
    [InlineData("字\U0001F600", 2, "字")]
    [InlineData("e\u0301x", 1, "")]
    public void ACutEndsBetweenWholeCharactersOfTheWholeText(string text, int most, string kept) =>
        Assert.Equal(kept, Graphemes.Cut(text, most));

    // A field that is full cuts what is typed or pasted into it the same way.
    [Theory]
    [InlineData(3, Thumb, "a")]
    [InlineData(6, "ab" + Family, "ab")]
    [InlineData(7, Coder + "x", Coder)]
    [InlineData(2, "字\U0001F600", "字")]
    public void AFullFieldTakesOnlyWholeCharacters(int most, string typed, string kept)
    {
        using var stage = new Stage();
        TextField field = stage.Add(Kit.Field("昵称"));
        field.MaxLength = most;
        stage.Stroke(Vector2.Zero);
        stage.Input.Type(typed);
        stage.Step();

        Assert.Equal(kept, field.Text);
    }
}
