namespace Corvanta;

public sealed partial class Prefab_Manager
{
    /// <summary>
    /// Takes the prototype of everything that a battle and its result window can spawn, for every active hero and every stage,
    /// so that no battle reads a template and the heap stays level from the first battle on. Pools are left to the battles.
    /// </summary>
    /// <returns>A pause after each step, at which a caller may let a frame pass, so that it can spread the work over frames.</returns>
    public IEnumerable<object?> TakeBattleTemplates()
    {
        var tables = ExcelData_Manager.inst;
        List<Action> steps = [TakeUnitParts, () => Array.ForEach(HeroEffects.Everyones, TakeEffect)];

        // Music takes long to read, so each sound has a step of its own.
        steps.AddRange(GameSounds.OfEveryBattle.Select(index => (Action)(() => TakeSound(index))));
        steps.AddRange(tables.GetCharacterBaseDataList().Values
            .Where(hero => hero.HeroActive)
            .Select(hero => (Action)(() => TakeHeroTemplates(HeroTemplates.Of(hero)))));
        steps.AddRange(tables.GetMapDataList()
            .Where(map => map.MatchType != (int)eGameVsMode.Tutorial)
            .Select(map => (Action)(() => TakeStagePieces(Scenes.Folder + Scene_GamePlay.StageOf(map)))));
        foreach (Action step in steps)
        {
            step();
            yield return null;
        }
    }

    /// <summary>What every unit is made of, and the tint of a floor that is about to fall.</summary>
    private void TakeUnitParts()
    {
        TakeUnitBase();
        TakeOnce(Model_DicPoolItem, TemplatePaths.BattleUiFolder, BattleUiName);
        TakeOnce(Model_DicPoolItem, TemplatePaths.BattleUiFolder, Battle2DUiName);
        TakeOnce(MapObject_DicPoolItem, TemplatePaths.MapFolder, WarningColorName);
    }

    private void TakeHeroTemplates(HeroTemplates hero)
    {
        foreach (string skin in hero.Skins)
        {
            TakeOnce(Model_DicPoolItem, TemplatePaths.HeroFolder, skin);
        }

        TakeOnce(Model_DicPoolItem, TemplatePaths.TombstoneFolder, hero.Tombstone);
        foreach (int bullet in hero.Bullets)
        {
            if (SpawnedBullet(bullet) is { } row)
            {
                TakeOnce(Bullet_DicPoolItem, TemplatePaths.BulletFolder, row.ModelName);
            }
        }

        hero.Effects.Each(TakeEffect);
        hero.Sounds.Each(TakeSound);
    }

    /// <summary>A falling floor piece is a copy of the template named as the piece; fixed pieces never fall.</summary>
    private void TakeStagePieces(string stage)
    {
        if (!FileIOManager.CheckAssetFileIsExist(stage) || Resource_Manager.inst.TakeAsset<SceneAsset>(stage) is not { } scene)
        {
            return;
        }

        var pieces = scene.Roots
            .SelectMany(root => root.AllInChildren<Collider>(includeInactive: true))
            .Where(collider => collider.IsFloor())
            .Select(collider => collider.SceneObject)
            .Where(piece => !CMap_WarningAnimation.IsFixedPiece(piece));
        foreach (string name in pieces.Select(piece => piece.Name).Distinct())
        {
            TakeOnce(MapObject_DicPoolItem, TemplatePaths.MapFolder, name);
        }
    }

    private void TakeEffect(string name)
    {
        if (!IsNoEffect(name))
        {
            TakeOnce(Effect_DicPoolItem, TemplatePaths.EffectFolder, name);
        }
    }

    private void TakeSound(int index)
    {
        if (SoundOf(index) is var (row, _))
        {
            TakeOnce(Sound_DicPoolItem, TemplatePaths.SoundFolder, row.FileName);
        }
    }
}
