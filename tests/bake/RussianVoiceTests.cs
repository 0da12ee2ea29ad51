namespace Wumble.Bake.Tests;

public sealed class RussianVoiceTests
{
    [Theory]
    [InlineData("Баб+ах!", "Баба\u0301х!")]
    [InlineData("+Ой, В+осса, +ёжик!", "О\u0301й, Во\u0301сса, ё\u0301жик!")]
    [InlineData("Это комната Дж+има.", "Это комната Джи\u0301ма.")]
    [InlineData("Нет +метки и+", "Нет метки и")]
    public void AStressMarkBecomesAnAccentAfterItsVowel(string written, string read) => Assert.Equal(read, Stress.Accented(written));

    [Fact]
    public void AMarkedWordIsSaidWithItsStress()
    {
        Voices.RequireProgram("RHVoice-test", "rhvoice");
        var voice = new RhVoiceSynthesiser();
        float[] Say(string text) => voice.Say(text, BaseVoice.Irina, pace: 1).Samples;

        Assert.NotEqual(Say("Какой зам+ок!"), Say("Какой з+амок!"));
        Assert.Equal(Say("Какой замок!"), Say("Какой з+амок!"));
    }

    [Fact]
    public void AMissingVoiceIsNamedWithItsPackage() => Assert.Contains(
        "/usr/share/RHVoice/voices/nobody is missing: install the package rhvoice-russian",
        Assert.Throws<BakeException>(() => new RhVoiceSynthesiser().Say("Привет.", new BaseVoice("nobody", 60, 250), 1)).Message);
}
