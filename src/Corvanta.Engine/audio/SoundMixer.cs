namespace Corvanta.Engine;

/// <summary>Adds up everything that sounds. An audio device pulls from <see cref="Fill"/>; without one nothing needs to.</summary>
public static class SoundMixer
{
    private const int MostVoices = 32;

    /// <summary>Voices on their way out may pile up beyond <see cref="MostVoices"/> for the milliseconds of their fade.</summary>
    private const int MostVoicesWithFades = 2 * MostVoices;

    /// <summary>The output never gets louder than this, however many sounds pile up.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>The limiter lets go over about a fifth of a second.</summary>
    private const float RecoveryPerSample = 5f / SoundClip.SampleRate;

    /// <summary>A stopped voice fades within 10 ms, because a cut would click.</summary>
    private const float FadePerSample = 100f / SoundClip.SampleRate;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = new(MostVoices);
    private static float gain = 1;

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
                gain = MathF.Min(gain + (1 - gain) * RecoveryPerSample, Ceiling / MathF.Abs(sample));
                sample *= gain;
            }
        }
    }

    internal static void Start(SoundSource source, SoundClip clip, float volume, bool loops, bool isOneShot)
    {
        lock (Gate)
        {
            if (Voices.Count(static voice => !voice.IsFading) == MostVoices)
            {
                // The oldest passing sound makes room, fading as a stopped one does; the music stays.
                int oldest = Voices.FindIndex(static voice => !voice.Loops && !voice.IsFading);
                Voices[oldest < 0 ? Voices.FindIndex(static voice => !voice.IsFading) : oldest].IsFading = true;
            }

            if (Voices.Count == MostVoicesWithFades)
            {
                // Only a flood within one buffer gets here, and its oldest voice has faded longest.
                Voices.RemoveAt(Voices.FindIndex(static voice => voice.IsFading));
            }

            Voices.Add(new Voice(source, clip, Math.Clamp(volume, 0, 1), loops, isOneShot));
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
            gain = 1;
        }
    }

    private sealed class Voice(SoundSource source, SoundClip clip, float volume, bool loops, bool isOneShot)
    {
        private SoundClip.Cursor cursor = new(clip);
        private float fade = 1;

        public SoundSource Source => source;

        public bool Loops => loops;

        public bool IsOneShot => isOneShot;

        public bool IsFading { get; set; }

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<float> samples)
        {
            foreach (ref float sample in samples)
            {
                if (loops && cursor.IsAtEnd)
                {
                    cursor.Rewind();
                }

                if (cursor.IsAtEnd || (IsFading && (fade -= FadePerSample) <= 0))
                {
                    return false;
                }

                sample += cursor.Next() / SoundClip.FullScale * volume * fade;
            }

            return true;
        }
    }
}
