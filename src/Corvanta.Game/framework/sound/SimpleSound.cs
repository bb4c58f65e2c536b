namespace Corvanta;

/// <summary>The pooled player of one sound. It plays only while the music or the effect switch is on.</summary>
public sealed class SimpleSound : PoolItem
{
    [Stored] public SoundClip _SoundFile = null!;

    /// <summary>The sound table's volume. Every play uses it, whatever volume the caller passes.</summary>
    public float SoundValume;

    private SoundSource _SoundSource = null!;

    public SoundSource GetSoundSource => _SoundSource;

    public float SetValume
    {
        set => SoundValume = value;
    }

    public void PlaySound(float Valume_, bool BGM_)
    {
        if (IsSwitchedOn(BGM_))
        {
            _SoundSource.Loops = false;
            _SoundSource.PlayOnce(_SoundFile, SoundValume);
        }
    }

    public void LoopPlaySound(float Valume_, bool BGM_)
    {
        if (IsSwitchedOn(BGM_))
        {
            _SoundSource.Loops = true;
            _SoundSource.Volume = SoundValume;
            _SoundSource.Play();
        }
    }

    public void StopSound() => _SoundSource.Stop();

    public bool IsPlaying() => _SoundSource.IsPlaying;

    protected override void OnCreate() => _SoundSource = Get<SoundSource>();

    private static bool IsSwitchedOn(bool music) => music ? GameMain_Manager.inst.BGMSoundState : GameMain_Manager.inst.EffectSoundState;
}
