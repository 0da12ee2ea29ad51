/*
 * Holds the real Russian script to the proofreader, and tests the proofreader itself on single
 * lines, since a clean script would also pass one that found nothing.
 */
namespace Wumble.Bake.Tests;

public sealed class RussianScriptTests
{
    [Fact]
    public void TheScriptReadsAsTheVoiceShouldSayIt() => Assert.Empty(RussianProofreader.Faults(ScriptReader.Read(Voices.Content.Script)));

    /// <summary>
    /// One fault is expected and no second. In "+Ай-ай-+ай!" only the middle part lacks its mark,
    /// and "Еще" is caught because the same line also writes "Ещё".
    /// </summary>
    [Theory]
    [InlineData("Вот и Джим.", "Джим is said as Дж+им")]
    [InlineData("Бегите к Восс+ой!", "Восс+ой is said as В+осс")]
    [InlineData("Как Лёля радуется!", "Лёля is no name of the cast")]
    [InlineData("Ой, Л+яля плачет.", "Ой is said as +ой")]
    [InlineData("+Ай-ай-+ай!", "ай is said as +ай")]
    [InlineData("От тёплой воды он спит.", "воды needs its stress marked")]
    [InlineData("Что-то лапы замёрзли.", "Что-то needs its stress marked")]
    [InlineData("Ещё разок! Еще!", "Еще is written ещё elsewhere")]
    public void AFaultIsFound(string russian, string fault) =>
        Assert.Equal([$"line: {fault}"], RussianProofreader.Faults([Line(russian)]));

    /// <summary>
    /// These come close to a fault: "Все" may stand beside "всё", and "енот" in small letters is no
    /// name.
    /// </summary>
    [Theory]
    [InlineData("А вот и В+осса. Л+яля проснулась, и Дж+им с В+оссой!")]
    [InlineData("Ур+а! Все проснулись, всё блестит.")]
    [InlineData("На этом кораблике живёт енот Лу+и. Пл+юх! +Ай-+ай-+ай!")]
    [InlineData("Нет пятн+а, нет п+ятен. Вод+ы!")]
    public void ASoundLineHasNoFault(string russian) => Assert.Empty(RussianProofreader.Faults([Line(russian)]));

    /// <summary>
    /// The clip is named "line", which is where the prefix of the expected faults comes from.
    /// </summary>
    private static ScriptLine Line(string russian) => new("test", "line", Speaker.Narrator, "English", russian);
}
