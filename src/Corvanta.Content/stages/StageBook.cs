/*
 * Registers with the catalogue what each theme in StageTheme.All needs: a scene, a map icon, a
 * check against the map tables and one template for each kind of tile that can drop. The plan is
 * loaded once per theme and shared by the scene, the icon and the check, so they all describe the
 * same island. Stage puts the scene together from what a StageBuilder makes, and Misfits compares
 * the plan with the tables.
 */
namespace Corvanta.Content;

/// <summary>The battle stages: for each theme its scene, its thumbnail and the falling copies of its tiles.</summary>
internal sealed class StageBook : IRecipeBook
{
    private const float HeroRadius = 0.9f;

    public void Register(Catalogue catalogue)
    {
        foreach (StageTheme theme in StageTheme.All)
        {
            // The plan is read here and not in the callbacks, so a missing file or an unknown tile
            // stops the registration itself.
            var plan = StagePlan.Load(catalogue, theme.Name);
            catalogue.Scene($"Stage/{theme.Name}", () => Stage(new StageBuilder(plan, theme)));
            catalogue.Sprites.AddSvg("MapList_Icon", $"Map_{theme.Name}", () => StageThumbnail.Svg(plan, theme));
            catalogue.Check(() => Misfits(catalogue.Tables, theme.Name, plan).Select(fault => fault.ToString()));
            // Bedrock gets no template because nothing can make it drop. The others carry the name
            // that StageBuilder gives to tiles of the same kind.
            foreach (TileKind kind in TileKind.AllOf(theme).Where(kind => kind.Surface != TileKind.Surfaces.Bedrock))
            {
                catalogue.Template(TemplatePaths.MapFolder + kind.Name, () => new SceneObject(kind.Name)
                {
                    new CMap_DropAnimation(),
                    new MeshView { Mesh = kind.BuildMesh(), Material = Materials.Scenery },
                });
            }
        }
    }

    /// <summary>Where the map tables and the plan disagree.</summary>
    internal static IEnumerable<TableFault> Misfits(TableSet tables, string stage, StagePlan plan)
    {
        foreach (MapBase.Param map in tables.Get<MapBase>().Rows.Where(map => map.MapName == stage))
        {
            if (map.DropObjectCount != plan.GroupCount)
            {
                yield return tables.FaultAt(map, nameof(map.DropObjectCount), $"the plan of {stage} has {plan.GroupCount} floor groups");
            }

            // With a lead of 2 only a turn of 1 is reported; zero and negative entries pass.
            if (map.DropTurnCount.Any(turn => turn is > 0 and < StageBuilder.WarningLeadTurns))
            {
                yield return tables.FaultAt(map, nameof(map.DropTurnCount), "a drop comes too early to be warned of");
            }

            IEnumerable<MapStartPosition.Param> starts =
                from team in tables.Get<MapTeamInfo>().Rows
                where team.Index == map.Index
                join start in tables.Get<MapStartPosition>().Rows on team.PositionListIndex equals start.PositionListIndex
                select start;
            // The pattern also matches null, so sky counts as misplaced just like a tree or a
            // stone. In the middle of a tile a radius of 0.9 stays within its 2 units; nearer to
            // an edge the neighbours must be free too.
            var misplaced = starts
                .Where(start => plan.Around(start.PosX, start.PosZ, HeroRadius).Any(cell => cell is not { HasProp: false }));
            foreach (var start in misplaced)
            {
                yield return tables.FaultAt(start, nameof(start.PosX), $"there is no free floor at this place on {stage}");
            }
        }
    }

    private static SceneObject[] Stage(StageBuilder builder)
    {
        SceneObject island = builder.Island();
        SceneObject rig = BattleCameraRecipe.Create(BattleCameraRecipe.BattleFieldOfView);
        // The sky belongs on the object that holds the camera, which may sit deeper in the rig.
        rig.FindInChildren<Camera>()!.SceneObject.Add(builder.Sky());
        var stage = new Scene_Stage { BattleCamera = rig, MapDropAniClass = island.Get<CMap_WarningAnimation>() };
        return [new SceneObject("Stage") { stage, rig, island }];
    }
}
