namespace Corvanta;

/// <summary>The sounds, by the index that code and hero rows play them under.</summary>
public sealed class SoundData() : KeyedTable<int, SoundData.Param>(nameof(Param.Index), row => row.Index)
{
    public const int MusicType = 0;
    public const int InterfaceType = 1;
    public const int BattleType = 2;

    public sealed class Param
    {
        public int Index;

        /// <summary>0 music, 1 interface, 2 battle.</summary>
        [OneOf(typeof(SoundData))] public int Type;

        public bool Loop;

        /// <summary>"None" leaves the index silent.</summary>
        public string FileName = "";

        public float Volume;
    }
}
