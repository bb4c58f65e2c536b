namespace Corvanta;

/// <summary>Gives an interface control a sound from the sound table.</summary>
public sealed class PlaySound : Component
{
    [Stored] public ePlayMode _playMethod;

    /// <summary>0 is no sound.</summary>
    [Stored] public int _soundIndex;

    private SimpleSound? _SoundPrefab;

    public int SoundIndex
    {
        get => _soundIndex;
        set => _soundIndex = value;
    }

    public SimpleSound? SimpleSound => _SoundPrefab;

    public void InitSound()
    {
        if (_SoundPrefab is not null || _soundIndex == 0)
        {
            return;
        }

        _SoundPrefab = Prefab_Manager.inst.SoundSpawn(_soundIndex);
        if (_SoundPrefab is null || _playMethod != ePlayMode.Button)
        {
            return;
        }

        if (Find<Button>() is { } button)
        {
            button.AddEvent(playSound);
        }
        else if (Find<Toggle>() is not null && Find<PointerTrigger>() is null)
        {
            // A toggle's own event also fires for changes made by code, which must stay silent.
            SceneObject.Add<PointerTrigger>().Clicked += playSound;
        }
    }

    public void playSound() => _SoundPrefab?.PlayEffect();

    protected override void OnFirstFrame() => InitSound();
}
