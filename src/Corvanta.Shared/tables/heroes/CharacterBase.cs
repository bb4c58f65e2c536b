namespace Corvanta;

/// <summary>The heroes: what each looks and sounds like at every level.</summary>
public sealed class CharacterBase() : KeyedTable<int, CharacterBase.Param>(nameof(Param.index), row => row.index)
{
    public sealed class Param
    {
        public int index;

        /// <summary>Only active heroes enter the roster.</summary>
        public bool HeroActive;

        [TextKey] public string TxtCharname = "";

        /// <summary>Names the hero's scene objects; the model itself comes from the skin.</summary>
        public string ModelName = "";

        /// <summary>Radius of the crash capsules and scale of the selection ring.</summary>
        public float ColliderSize;

        public string TombModelName = "";
        [SpriteName] public string CharIcon = "";
        [OneOf<eHeroClass>] public int Class;
        [OneOf<eHeroRareRank>] public int RareRank;

        /// <summary>The hero starts on a map position of the same type.</summary>
        [OneOf(typeof(StartRow))] public int PositionType;

        [TextKey] public string TxtCharDesc = "";
        [RowOf<SoundData>] public int SoundMove;
        [RowOf<SoundData>] public int SoundAttack;
        [RowOf<SoundData>] public int SoundHurt;
        [RowOf<SoundData>] public int SoundBulletHit;
        [RowOf<SoundData>] public int SoundFall;

        /// <summary>When the passive's sound plays: 0 as it starts, 1 on its animation's event, 2 with each buff it gives.</summary>
        [OneOf(typeof(PassiveSoundCue))] public int SoundPassiveActionType;

        [RowOf<SoundData>] public int SoundPassiveAction;
        [RowOf<SoundData>] public int SoundPassiveBulletHit;
        public string VideoActiveSkill = "";
        public string VideoPassiveSkill = "";
    }
}
