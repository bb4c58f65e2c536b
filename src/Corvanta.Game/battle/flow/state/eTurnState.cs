namespace ZB_Enum;

/// <summary>The stations of a turn, in the order in which it passes them.</summary>
public enum eTurnState
{
    None,
    Start,

    /// <summary>The turn begins, with the scheduled floor warning and drop.</summary>
    View,

    /// <summary>The timer starts and the camera goes to the turn's owner.</summary>
    BuffCheck,

    /// <summary>The player may look around and pick a hero.</summary>
    ScreenMove,

    /// <summary>A hero is being aimed.</summary>
    SelectUnit,

    /// <summary>The attack request is out.</summary>
    PacketCheck,

    /// <summary>The shot plays.</summary>
    SkillAction,
    UnitStopAction,
    BuffSkillAction,

    /// <summary>The clients agree on where every hero stands.</summary>
    PositionCheck,

    /// <summary>Floors that skills have cracked fall when they are due.</summary>
    SkillDropCheck,
    TurnEnd,
    BattleEnd,
}
