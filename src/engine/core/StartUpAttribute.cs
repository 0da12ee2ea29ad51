namespace Wumble.Engine;

public enum StartUpWave { BeforeFirstScene, AfterFirstScene }

/// <summary>Marks a static method without parameters that runs once while the application starts.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class StartUpAttribute(StartUpWave wave = StartUpWave.AfterFirstScene) : Attribute
{
    public StartUpWave Wave => wave;

    internal static void Run(StartUpWave wave)
    {
        foreach (var (method, mark) in Marks.Methods<StartUpAttribute>())
        {
            if (mark.Wave == wave)
                Guard.Run(method.CreateDelegate<Action>());
        }
    }
}
