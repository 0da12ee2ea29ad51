namespace Kwen.Localization;

/// <summary>One entry of a text table.</summary>
public class LocalTextData
{
    public string key = "";
    public string text = "";
}
