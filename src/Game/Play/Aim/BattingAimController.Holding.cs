using System.Collections;

namespace Bandbox.Game;

// While the stick is held, the aim follows it at a steady pace.
public sealed partial class BattingAimController
{
    /// <summary>
    /// The steps of the routine that applies the held aim: a tick, then the aim at every period for as long as the stick
    /// is held. Every press starts it again and a release stops it, so it is one object, put back to its start each time.
    /// </summary>
    private sealed class HeldAim(BattingAimController aim) : IEnumerator<Wait>
    {
        private bool hasWaitedATick;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public HeldAim Restarted()
        {
            hasWaitedATick = false;
            return this;
        }

        public bool MoveNext()
        {
            if (!hasWaitedATick)
            {
                (hasWaitedATick, Current) = (true, Wait.NextTick);
                return true;
            }

            if (!aim.isButtonHeld)
                return false;

            aim.ApplyAim();
            Current = Wait.Seconds(AimPeriod);
            return true;
        }

        public void Reset() => Restarted();

        public void Dispose()
        {
        }
    }
}
