namespace Kv_ThirdPerson;

public sealed partial class AnimGraph
{
    /// <summary>One playing of a clip: its time, and all that its settings hang on that time.</summary>
    private sealed class Playback
    {
        private const float SlowestSpeed = 0.01f;

        private readonly AnimGraph owner;
        private readonly AnimGraphClipInfo settings;
        private readonly float length;
        private readonly SharedTimeScale timeScale;
        private float speed;
        private float firedUpTo = -float.Epsilon;
        private string? timeScaleKey;

        public Playback(AnimGraph owner, AnimGraphClipInfo settings, float length, float speed)
        {
            (this.owner, this.settings, this.length, this.speed) = (owner, settings, length, speed);
            timeScale = SharedTimeScale.Of(owner.World);
            owner.newestPlayback = this;
            var record = owner.currentClipStateInfo;
            (record.currentClipInfo, record.clipLength, record.normalizedTime, record.timer) = (settings, length, 0, 0);
        }

        public float Timer { get; private set; }
        public float NormalizedTime { get; private set; }

        private float Step => owner.Clock.Delta * speed;
        private CurrentClipStateInfo? Record => owner.newestPlayback == this ? owner.currentClipStateInfo : null;

        public void AdvanceTimer()
        {
            Timer += Step;
            Record?.timer = Timer;
            Record?.deltaTime = Step;
        }

        public void UpdateNormalizedTime()
        {
            NormalizedTime = Timer / length;
            Record?.normalizedTime = NormalizedTime;
        }

        public void ApplySpeed(MixerNode mixer)
        {
            if (!settings.customAnimationSpeed)
                return;
            float factor = MathF.Max(settings.speedModifier.GetValue(NormalizedTime), SlowestSpeed);
            if (settings.useAsGlobalTimeScale)
            {
                timeScaleKey ??= timeScale.TryClaim();
                timeScale.Drive(timeScaleKey, factor);
                speed = 1;
            }
            else
            {
                mixer.Speed = speed = factor;
            }
        }

        /// <summary>Those that fall within the next step, if it is as long as the last.</summary>
        public void FireComingEvents() => FireEventsUpTo(NormalizedTime + Step / length);

        /// <summary>Carries on from the last call, so that uneven frames neither skip an event nor repeat it.</summary>
        public void FireEventsUpTo(float normalizedTime)
        {
            foreach (var clipEvent in settings.events)
            {
                if (clipEvent.normalizedTime > firedUpTo && clipEvent.normalizedTime <= normalizedTime)
                    clipEvent.InvokeCustomAnimationEvent(owner.Entity);
            }
            firedUpTo = MathF.Max(firedUpTo, normalizedTime);
        }

        /// <summary>Also when cut off: it is the end events that undo a clip's slow motion and its camera.</summary>
        public void End()
        {
            if (!owner.World.Scenes.IsClosing)
            {
                foreach (var clipEvent in settings.onEndAnimation)
                    clipEvent.InvokeCustomAnimationEvent(owner.Entity);
            }
            Record?.currentClipInfo = null;
            Record?.normalizedTime = 1;
            timeScale.GiveBack(timeScaleKey);
        }
    }
}
