namespace Corvanta.Engine;

/// <summary>Adds up everything that sounds. An audio device pulls from <see cref="Fill"/>; without one nothing needs to.</summary>
public static class SoundMixer
{
    /// <summary>How many samples later than it is started a sound is heard: the time that the limiter looks ahead.</summary>
    public const int Latency = Limiter.LookAhead;

    private const int MostVoices = 32;

    /// <summary>Voices on their way out may pile up beyond <see cref="MostVoices"/> for the milliseconds of their fade.</summary>
    private const int MostVoicesWithFades = 2 * MostVoices;

    /// <summary>The output never gets louder than this, however many sounds pile up.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>A stopped voice fades within 10 ms, because a cut would click.</summary>
    private const int FadeOutSamples = SoundClip.SampleRate / 100;

    /// <summary>A loop fades in over 5 ms when it starts, since it starts where its own end left off, not from silence.</summary>
    private const int FadeInSamples = SoundClip.SampleRate / 200;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = new(MostVoicesWithFades);

    /// <summary>The rest of the fades of voices that a flood of starts pushed out of the list, played on from here.</summary>
    private static readonly float[] Tails = new float[FadeOutSamples + 1];

    private static Limiter limiter = new(Ceiling);
    private static int tailsAt;

    /// <summary>Writes the next mono samples, at <see cref="SoundClip.SampleRate"/>. Safe on any thread.</summary>
    public static void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(samples))
                {
                    Voices.RemoveAt(i);
                }
            }

            foreach (ref float sample in samples)
            {
                sample = limiter.Pass(sample + Tails[tailsAt]);
                Tails[tailsAt] = 0;
                tailsAt = (tailsAt + 1) % Tails.Length;
            }
        }
    }

    internal static void Start(SoundSource source, SoundClip clip, float volume, bool loops, bool isOneShot)
    {
        volume = Math.Clamp(volume, 0, 1);
        lock (Gate)
        {
            // The same clip started twice in one frame would add up in phase, twice as loud; once is what the ear expects.
            if (Voices.Find(voice => voice.IsTwinOf(source, clip, loops)) is { } twin)
            {
                twin.Volume = MathF.Max(twin.Volume, volume);
                return;
            }

            if (Voices.Count(static voice => !voice.IsFading) == MostVoices)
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
                Voices.RemoveAt(oldest);
            }

            Voices.Add(new Voice(source, clip, volume, loops, isOneShot));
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
            Voices.Clear();
            Array.Clear(Tails);
            limiter = new Limiter(Ceiling);
        }
    }

    private sealed class Voice(SoundSource source, SoundClip clip, float volume, bool loops, bool isOneShot)
    {
        private readonly int startFrame = Clock.FrameCount;
        private SoundClip.Cursor cursor = new(clip);
        private bool isHeard;
        private float fade = loops ? 0 : 1;

        public SoundSource Source => source;

        public bool Loops => loops;

        public bool IsOneShot => isOneShot;

        public bool IsFading { get; set; }

        public float Volume { get; set; } = volume;

        /// <summary>
        /// Whether a start of this clip in this frame would only double this voice, which nobody has heard yet. A loop is
        /// doubled only by its own source, which alone may stop it.
        /// </summary>
        public bool IsTwinOf(SoundSource starter, SoundClip other, bool otherLoops) =>
            other == clip && otherLoops == loops && (!loops || starter == source) && startFrame == Clock.FrameCount && !isHeard &&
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
            if (loops && cursor.IsAtEnd)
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
