namespace Corvanta;

/// <summary>The maps: their stage, mode, rewards, floor drops and camera limits.</summary>
public sealed class MapBase() : KeyedTable<int, MapBase.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        public int Index;
        [TextKey] public string TxtMapName = "";

        /// <summary>The stage's scene, under "Stage/".</summary>
        public string MapName = "";

        [SpriteName] public string MapThumbnail = "";
        [OneOf<eGameVsMode>] public int MatchType;
        public int RequireMedal;
        public int OpenReward;
        public float TurnTime;
        public int RefreshTime;
        public int WinReward;
        public int LoseReward;
        public int DrawReward;

        /// <summary>The turns at which a floor piece drops; zeros are skipped.</summary>
        public int[] DropTurnCount = [];

        /// <summary>How many floor pieces the stage has that can drop.</summary>
        public int DropObjectCount;

        public float CameraActiveSkill;
        public float CameraDropObject;
        public float CameraHeroIcon;
        public float CameraHeroDragStart;
        public float CameraHeroDragEnd;
        public float CameraZoomMin;
        public float CameraZoomMax;
        public float CameraMinXPos;
        public float CameraMaxXPos;
        public float CameraMinYPos;
        public float CameraMaxYPos;
    }
}
