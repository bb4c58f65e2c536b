namespace Corvanta;

public sealed partial class Prefab_Manager
{
    private readonly Dictionary<string, Pool> BGMSound_DicPool = [];
    private readonly Dictionary<string, Pool> UISound_DicPool = [];
    private readonly Dictionary<string, Pool> BattleSound_DicPool = [];
    private readonly Dictionary<string, PoolItem> Sound_DicPoolItem = [];
    private readonly Dictionary<int, SimpleSound> SoundDicList = [];

    public Pool? SoundPrefabLoad(int SoundDataIndex_) =>
        SoundOf(SoundDataIndex_) is var (row, pools)
            ? LoadOnce(pools, Sound_DicPoolItem, TemplatePaths.SoundFolder, row.FileName, 1)
            : null;

    /// <summary>The one player of a sound-table entry, at the table's volume; null when the entry has no sound.</summary>
    public SimpleSound? SoundSpawn(int SoundIndex_)
    {
        if (SoundPrefabLoad(SoundIndex_) is not { } pool)
        {
            return null;
        }

        if (!SoundDicList.TryGetValue(SoundIndex_, out var player) || player.IsInPool)
        {
            // A recycled player may be the very copy that the pool hands out next, perhaps for another index.
            ForgetPlayers(kept => kept.IsInPool);
            player = SpawnAtOrigin<SimpleSound>(pool);
            if (player is null)
            {
                return null;
            }

            SoundDicList[SoundIndex_] = player;
        }

        player.SoundValume = ExcelData_Manager.inst.GetSoundData(SoundIndex_)!.Volume;
        return player;
    }

    /// <summary>The row of a sound-table entry that has a sound, with the pools of its type.</summary>
    private (SoundData.Param Row, Dictionary<string, Pool> Pools)? SoundOf(int index)
    {
        var row = ExcelData_Manager.inst.GetSoundData(index);
        var pools = row?.Type switch
        {
            SoundData.MusicType => BGMSound_DicPool,
            SoundData.InterfaceType => UISound_DicPool,
            SoundData.BattleType => BattleSound_DicPool,
            _ => null,
        };
        return row is not null && pools is not null && row.FileName != None ? (row, pools) : null;
    }

    private void ClearBattleSounds()
    {
        ForgetPlayers(player => BattleSound_DicPool.ContainsValue(player.Pool!));
        DicPoolClear(BattleSound_DicPool, Sound_DicPoolItem);
    }

    private void ForgetPlayers(Func<SimpleSound, bool> isGone)
    {
        foreach (var (index, player) in SoundDicList)
        {
            if (isGone(player))
            {
                SoundDicList.Remove(index);
            }
        }
    }
}
