/// <summary>The same as its base, since one kind of label draws every text.</summary>
public class LocalizedFyxText : Kwen.Localization.LanguageTextKey;
