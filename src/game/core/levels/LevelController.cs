/*
 * Hands the time service's awake, start and update events on to the level object whose mark names
 * the active scene. Awake creates that object by reflection, and the end of the scene drops it. In
 * a scene with no marked class, nothing is forwarded.
 */
using Kwen;

namespace AppCore;

public sealed class LevelController : ILevelController
{
    private ILevel? _currentLevelService;

    public ILevel? Level => _currentLevelService;

    public Scenes GetCurrentLevel => Enum.TryParse<Scenes>(SceneHost.Active.Name, out var scene) ? scene : Scenes.None;

    private static ITimeController Time => ServiceLocator.GetService<ITimeController>();

    public void Init()
    {
        Time.AddAwake(Awake);
        Time.AddStart(Start);
        Time.AddUpdate(Update);
    }

    public void Awake()
    {
        // Comes before the new level's Awake, because dropping clears the timers and would take
        // the new level's own with them.
        DropLevel();
        SceneHost.Active.OnEnd(DropLevel);
        if (Marks.Types<LevelAttribute>().FirstOrDefault(level => level.Mark.Scene == GetCurrentLevel).Type is { } type)
            _currentLevelService = (ILevel?)Activator.CreateInstance(type);
        _currentLevelService?.Awake();
    }

    public void Start() => _currentLevelService?.Start();

    public void Update()
    {
        if (_currentLevelService is not { } level)
            return;
        level.Update();
        if (Ui.TookPress)
            return;
        // At most one pointer call a frame: a press and release within the same frame give only
        // OnTouchDown.
        if (Pointer.Pressed)
            level.OnTouchDown();
        else if (Pointer.Held)
            level.OnTouch();
        else if (Pointer.Released)
            level.OnTouchUp();
    }

    private void DropLevel()
    {
        Time.RemoveTimers();
        _currentLevelService = null;
    }
}
