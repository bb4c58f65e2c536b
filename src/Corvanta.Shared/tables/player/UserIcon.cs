namespace Corvanta;

/// <summary>The profile icons and what unlocks them.</summary>
public sealed class UserIcon() : KeyedTable<int, UserIcon.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        public int Index;
        [SpriteName] public string IconName = "";

        /// <summary>0 nothing, 1 owning a hero, 2 an account level, 3 a medal count.</summary>
        [OneOf(typeof(IconUnlock))] public int AcquisitionType;

        public int AcquisitionValue;
    }
}
