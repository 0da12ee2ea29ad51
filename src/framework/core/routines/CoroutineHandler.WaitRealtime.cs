using System.Collections;

namespace Kwen;

public partial class CoroutineHandler
{
    /// <summary>Waits for seconds of real time, counted from when it was made or reset, and for one frame at least.</summary>
    public class WaitRealtime(float delay) : IEnumerator
    {
        private int startFrame = Clock.Frame;

        public object? Current => null;

        public bool MoveNext() => Clock.Frame == startFrame || (float)(Clock.Frame - startFrame) / Clock.FramesPerSecond < delay;

        public void Reset() => startFrame = Clock.Frame;
    }
}
