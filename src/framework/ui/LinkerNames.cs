/*
 * Declares empty subclasses whose behaviour comes wholly from their bases; the bases are written
 * with their namespace because a bare name such as Alignment would here mean the new class itself.
 */
namespace Kwen.Linker;

// Second names for the widgets, which add nothing to them.

public class Alignment : Kwen.Alignment;

public class CanvasBlocker : Kwen.CanvasBlocker;

public class DialoguePanel : Kwen.DialoguePanel;

public class LanguageTextKey : Localization.LanguageTextKey;

public class PausePanel : Kwen.PausePanel;

public class PointerClickHandler : Kwen.PointerClickHandler;

public class QuitMenu : Kwen.QuitMenu;

public class ServiceMessage : Kwen.ServiceMessage;

public class SettingsPanel : Kwen.DialoguePanel;

public class SlidingPanel : Localization.SlidingPanel;

public class SmartAspectRatio : Kwen.SmartAspectRatio;

public class WarningPanel : Kwen.WarningPanel;
