using System.Collections;

namespace Kwen;

public partial class CoroutineHandler
{
    /// <summary>Waits for an instruction and calls back, once or again and again.</summary>
    public class Wait(object? instruction, Action? callback, bool repeating) : IEnumerator
    {
        private bool callAction;
        private int calledInFrame = -1;

        public Wait(float delay, Action? callback, bool repeating, bool realtime)
            : this(realtime ? new WaitRealtime(delay) : Wumble.Engine.Wait.Seconds(delay), callback, repeating) { }

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            Current = instruction;
            if (!callAction)
                return callAction = true;

            // An instruction that takes no time must not repeat for ever inside one frame.
            if (calledInFrame == Clock.Frame)
            {
                Current = null;
                return true;
            }

            calledInFrame = Clock.Frame;
            Utils.Try(callback, nameof(CoroutineHandler));
            if (repeating)
                ResetInstruction();
            return repeating;
        }

        public void Reset()
        {
            ResetInstruction();
            callAction = false;
        }

        private void ResetInstruction()
        {
            try
            {
                (instruction as IEnumerator)?.Reset();
            }
            catch (Exception)
            {
                // Most routines cannot be rewound; the wait then goes on a frame at a time.
            }
        }
    }
}
