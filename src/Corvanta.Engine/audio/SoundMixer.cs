namespace Corvanta.Engine;

/// <summary>
/// Adds up everything that sounds. An audio device pulls from <see cref="Fill"/>; without one nothing needs to. The music and
/// the effects are mixed apart: the effects meet a limiter of their own under <see cref="EffectsCeiling"/>, so that however
/// many of them pile up they never duck the music, and the two together meet a last one that keeps the peaks between
/// samples under -1 dB of full scale.
/// </summary>
public static class SoundMixer
{
    /// <summary>How many samples later than it is started a sound is heard: the time that the two limiters look ahead.</summary>
    public const int Latency = 2 * Limiter.LookAhead;

    /// <summary>The effects together never get louder than this, which leaves the music its room under <see cref="Ceiling"/>.</summary>
    internal const float EffectsCeiling = 0.68f;

    /// <summary>
    /// The output never gets louder than this, however many sounds pile up: 1.4 dB under full scale, so that the peaks that
    /// a player's converter rebuilds between the samples stay under -1 dB.
    /// </summary>
    internal const float Ceiling = 0.85f;

    private const int MostVoices = 32;

    /// <summary>Voices on their way out may pile up beyond <see cref="MostVoices"/> for the milliseconds of their fade.</summary>
    private const int MostVoicesWithFades = 2 * MostVoices;

    /// <summary>A stopped voice fades within 10 ms, because a cut would click.</summary>
    private const int FadeOutSamples = SoundClip.SampleRate / 100;

    /// <summary>A loop fades in over 5 ms when it starts, since it starts where its own end left off, not from silence.</summary>
    private const int FadeInSamples = SoundClip.SampleRate / 200;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = new(MostVoicesWithFades);

    /// <summary>
    /// Voices to be set for the next sounds: as many as the list can hold, made at the start, so that starting a sound
    /// allocates nothing even without an audio device, where voices leave the list only when it is full.
    /// </summary>
    private static readonly Stack<Voice> Spare = new(Enumerable.Range(0, MostVoicesWithFades).Select(_ => new Voice()));

    /// <summary>The rest of the fades of voices that a flood of starts pushed out of the list, played on from here.</summary>
    private static readonly float[] Tails = new float[FadeOutSamples + 1];

    /// <summary>The music, held back by as long as the effects' limiter holds the effects, so that the two meet in time.</summary>
    private static readonly float[] MusicDelay = new float[Limiter.LookAhead];

    private static float[] music = new float[1024];
    private static Limiter effectsLimiter = new(EffectsCeiling);
    private static Limiter limiter = new(Ceiling);
    private static int tailsAt;
    private static int musicDelayAt;

    /// <summary>Writes the next mono samples, at <see cref="SoundClip.SampleRate"/>. Safe on any thread.</summary>
    public static void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            if (music.Length < samples.Length)
            {
                music = new float[samples.Length];
            }

            Span<float> tune = music.AsSpan(0, samples.Length);
            tune.Clear();
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(Voices[i].IsMusic ? tune : samples))
                {
                    Retire(i);
                }
            }

            for (int i = 0; i < samples.Length; i++)
            {
                float effects = effectsLimiter.Pass(samples[i] + Tails[tailsAt]);
                Tails[tailsAt] = 0;
                tailsAt = (tailsAt + 1) % Tails.Length;

                float delayedMusic = MusicDelay[musicDelayAt];
                MusicDelay[musicDelayAt] = tune[i];
                musicDelayAt = (musicDelayAt + 1) % MusicDelay.Length;
                samples[i] = limiter.Pass(effects + delayedMusic);
            }
        }
    }

    /// <summary>
    /// How far either limiter has cut its gain since the last reset or the last call, and the steepest step of that gain
    /// from one sample to the next, both in decibels. For measuring the mix; nothing in play needs it.
    /// </summary>
    public static (float DeepestCut, float SteepestStep) TakeGainMoves()
    {
        lock (Gate)
        {
            float least = MathF.Min(effectsLimiter.LeastGain, limiter.LeastGain);
            float steepest = MathF.Max(effectsLimiter.SteepestStep, limiter.SteepestStep);
            effectsLimiter.ForgetMoves();
            limiter.ForgetMoves();
            return (20 * MathF.Log10(1 / least), 20 * MathF.Log10(steepest));
        }
    }

    internal static void Start(SoundSource source, SoundClip clip, float volume, bool loops, bool isOneShot)
    {
        volume = Math.Clamp(volume, 0, 1);
        lock (Gate)
        {
            // The same clip started twice in one frame would add up in phase, twice as loud; once is what the ear expects.
            (Voice? twin, int sounding) = (null, 0);
            foreach (Voice voice in Voices)
            {
                twin ??= voice.IsTwinOf(source, clip, loops) ? voice : null;
                sounding += voice.IsFading ? 0 : 1;
            }

            if (twin is not null)
            {
                twin.Volume = MathF.Max(twin.Volume, volume);
                return;
            }

            if (sounding == MostVoices)
            {
                // The oldest passing sound makes room, fading as a stopped one does; the music stays.
                int oldest = Voices.FindIndex(static voice => !voice.Loops && !voice.IsFading);
                Voices[oldest < 0 ? Voices.FindIndex(static voice => !voice.IsFading) : oldest].IsFading = true;
            }

            if (Voices.Count == MostVoicesWithFades)
            {
                // Only a flood within one buffer gets here. Its oldest fading voice leaves the list, but not the speakers.
                int oldest = Voices.FindIndex(static voice => voice.IsFading);
                Voices[oldest].FadeInto(Tails, tailsAt);
                Retire(oldest);
            }

            Voices.Add(Spare.Pop().Begin(source, clip, volume, loops, isOneShot));
        }
    }

    internal static void Stop(SoundSource source, bool oneShotsToo)
    {
        lock (Gate)
        {
            foreach (Voice voice in Voices)
            {
                voice.IsFading |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
            }
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                Retire(i);
            }

            Array.Clear(Tails);
            Array.Clear(MusicDelay);
            effectsLimiter = new Limiter(EffectsCeiling);
            limiter = new Limiter(Ceiling);
        }
    }

    /// <summary>Takes a voice out of the list and keeps it for the next sound, holding on to neither its source nor its clip.</summary>
    private static void Retire(int index)
    {
        Voice voice = Voices[index];
        Voices.RemoveAt(index);
        voice.End();
        Spare.Push(voice);
    }

    private sealed class Voice
    {
        private int startFrame;
        private SoundClip? clip;
        private SoundClip.Cursor cursor;
        private bool isHeard;
        private float fade;

        public SoundSource? Source { get; private set; }

        /// <summary>Whether the voice plays on the music's bus; a voice in the list has a source.</summary>
        public bool IsMusic => Source?.IsMusic == true;

        public bool Loops { get; private set; }

        public bool IsOneShot { get; private set; }

        public bool IsFading { get; set; }

        public float Volume { get; set; }

        /// <summary>Sets the voice to sound a clip from its start, this frame.</summary>
        public Voice Begin(SoundSource source, SoundClip clip, float volume, bool loops, bool isOneShot)
        {
            (Source, this.clip, Volume, Loops, IsOneShot, IsFading) = (source, clip, volume, loops, isOneShot, false);
            (startFrame, cursor, isHeard, fade) = (Clock.FrameCount, new SoundClip.Cursor(clip), false, loops ? 0 : 1);
            return this;
        }

        public void End() => (Source, clip, cursor) = (null, null, default);

        /// <summary>
        /// Whether a start of this clip in this frame would only double this voice, which nobody has heard yet. A loop is
        /// doubled only by its own source, which alone may stop it.
        /// </summary>
        public bool IsTwinOf(SoundSource starter, SoundClip other, bool otherLoops) =>
            other == clip && otherLoops == Loops && (!Loops || starter == Source) && startFrame == Clock.FrameCount && !isHeard &&
            !IsFading;

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<float> samples)
        {
            foreach (ref float sample in samples)
            {
                if (!Next(out float next))
                {
                    return false;
                }

                sample += next;
            }

            return true;
        }

        /// <summary>Adds what is left of this voice's fade to a ring of samples, from a place in it on.</summary>
        public void FadeInto(float[] ring, int at)
        {
            IsFading = true;
            while (Next(out float next))
            {
                ring[at] += next;
                at = (at + 1) % ring.Length;
            }
        }

        private bool Next(out float next)
        {
            next = 0;
            if (Loops && cursor.IsAtEnd)
            {
                cursor.Rewind();
            }

            if (cursor.IsAtEnd || (IsFading && (fade -= 1f / FadeOutSamples) <= 0))
            {
                return false;
            }

            fade = IsFading ? fade : MathF.Min(1, fade + 1f / FadeInSamples);
            isHeard = true;
            next = cursor.Next() / SoundClip.FullScale * Volume * fade;
            return true;
        }
    }
}
