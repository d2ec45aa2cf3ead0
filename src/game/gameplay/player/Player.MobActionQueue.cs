namespace TarvoGame.Core;

public sealed partial class Player
{
    /// <summary>
    /// The last two requests that could not be carried out yet, so that a swipe made a little early still counts.
    /// </summary>
    public struct MobActionQueue
    {
        /// <summary>What the player can ask for.</summary>
        public enum EAction : byte
        {
            None,
            Jump,
            Fall,
            Roll,
            Left,
            Right,
            Ult = 12,
        }

        public EAction Action_0 { readonly get; private set; }

        public EAction Action_1 { readonly get; private set; }

        /// <summary>In unscaled time.</summary>
        public double LastTimeActionAdded { readonly get; private set; }

        /// <summary>A third request replaces the second.</summary>
        public void Add(EAction action)
        {
            LastTimeActionAdded = Clock.UnscaledTime;
            if (Action_0 == EAction.None)
                Action_0 = action;
            else
                Action_1 = action;
        }

        public void Remove(EAction action)
        {
            if (Action_0 == action)
                Shift();
            else if (Action_1 == action)
                Action_1 = EAction.None;
        }

        public void DropHeadOlderThan(float seconds)
        {
            if (Clock.UnscaledTime > LastTimeActionAdded + seconds)
                Shift();
        }

        private void Shift() => (Action_0, Action_1) = (Action_1, EAction.None);
    }
}
