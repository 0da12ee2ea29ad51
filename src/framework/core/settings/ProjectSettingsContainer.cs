namespace Kwen.Linker;

/// <summary>The settings as the project stores them.</summary>
public class ProjectSettingsContainer : KwenSettingsData;
