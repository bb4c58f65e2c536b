/*
 * Keys each row by hero and skin code together, so the same SkinCode can recur under different
 * heroes, and a look is found only with both numbers.
 */
namespace Corvanta;

/// <summary>The looks of each hero; skin 0 is the one everybody has.</summary>
public sealed class CharacterSkin()
    : TwoKeyTable<CharacterSkin.Param>(nameof(Param.SkinCode), row => (row.Characterindex, row.SkinCode))
{
    public sealed class Param
    {
        [RowOf<CharacterBase>] public int Characterindex;
        public int SkinCode;
        [TextKey] public string TxtCharname = "";
        public string ModelName = "";
        public string ActiveBulletModel = "";
        public string PassiveBulletModel = "";
        public string ChangeBulletBuff = "";
        public string SkillObject = "";
    }
}
