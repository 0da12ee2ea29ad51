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

    /// <summary>
    /// The voice parts a line into sentences, each said alone and followed by the pause for its mark, and reads its commas
    /// itself; a line of one sentence is said, and stamped, as it was before.
    /// </summary>
    [Theory]
    [InlineData("Доброе утро, мои хорошие! Что будете на завтрак?", "Доброе утро, мои хорошие! (0.3 s) Что будете на завтрак?")]
    [InlineData("+Ой! Что это? Уже утро?", "+Ой! (0.3 s) Что это? (0.3 s) Уже утро?")]
    [InlineData("Всё, всё, сдаюсь! Встаю, уже встаю!", "Всё, всё, сдаюсь! (0.3 s) Встаю, уже встаю!")]
    [InlineData("Ну… это я — Л+яля", "Ну. (0.3 s) это я, Л+яля")]
    [InlineData("Помог+и-ка мне, дружок.", "Помог+и-ка мне, дружок.")]
    [InlineData("Нажми на окно, чтобы закрыть его", "Нажми на окно, чтобы закрыть его")]
    public void ALineIsSaidASentenceAtATime(string written, string read)
    {
        using var engine = new ShapedSpeechEngine(new VoiceFolder("unused"), Respellings.None);
        Assert.Equal(read, engine.Reading(Punctuation.Plain(written), Language.Russian));
    }

    public static TheoryData<string> RussianVoices() =>
        [BaseVoice.Anna.Name, BaseVoice.Elena.Name, BaseVoice.Irina.Name, BaseVoice.Aleksandr.Name, BaseVoice.AleksandrHq.Name];

    /// <summary>Left to itself, Anna ran one sentence into the next after a tenth of a second, and no voice paused as long as this.</summary>
    [Theory]
    [MemberData(nameof(RussianVoices))]
    public void EachSentenceEndGetsItsPause(string name)
    {
        Voices.RequireProgram("RHVoice-test", "rhvoice");
        var said = new RhVoiceSynthesiser().Say("Чем это пахнет? Мой любимый пирог!", new BaseVoice(name, 60, 400), pace: 1);
        Assert.InRange(Silence.Longest(said), MarkPause.AfterSentence, MarkPause.AfterSentence + 0.05);
    }
}
