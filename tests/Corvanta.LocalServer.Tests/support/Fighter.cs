namespace Corvanta.LocalServer.Tests;

/// <summary>One client in a battle room, with the messages that it sends.</summary>
internal sealed class Fighter(WebPlayer player, NG_SEARCHGAME_PVP_ACK ticket, Line line)
{
    public const int Tombstone = 100;

    public WebPlayer Player => player;

    public NG_SEARCHGAME_PVP_ACK Ticket => ticket;

    public Line Line => line;

    public uint Id => ticket.NetPlayerID;

    public List<NetPlayerInfo> Seats { get; set; } = [];

    /// <summary>The turn order as the room sent it to this client, which begins with the client's own player.</summary>
    public List<uint> TurnOrder { get; set; } = [];

    /// <summary>Takes everyone through the join, up to the first turn.</summary>
    public static async Task Start(params Fighter[] fighters)
    {
        foreach (var fighter in fighters)
        {
            await fighter.Enter();
        }

        await AllAsk<NG_USERLIST_ACK>(new NG_USERLIST_REQ(), (fighter, answer) => fighter.Seats = answer.NetPlayerList);
        await AllAsk<NG_HOSTDATA_ACK>(new NG_HOSTDATA_REQ(), (fighter, answer) => fighter.TurnOrder = answer.PlayerTurnList);
        await AllAsk<NG_GAMELOAD_COMPLETE_ACK>(new NG_GAMELOAD_COMPLETE_REQ());

        async Task AllAsk<T>(BaseREQ request, Action<Fighter, T>? answered = null)
            where T : BaseACK, new()
        {
            Array.ForEach(fighters, fighter => fighter.Line.Send(request));
            foreach (var fighter in fighters)
            {
                var answer = await fighter.Line.Expect<T>();
                answered?.Invoke(fighter, answer);
            }
        }
    }

    public async Task<NG_ENTER_REQ> EnterRequest() => new()
    {
        NetPlayerID = Id,
        GameRoomID = ticket.GameRoomID,
        GameRoomPW = ticket.GameRoomPW,
        UserID = player.Id,
        AccessToken = await player.Ticket(),
    };

    public async Task Enter()
    {
        line.Send(await EnterRequest());
        await line.Expect<NG_ENTER_ACK>();
    }

    /// <summary>Sends the empty request of each of these players, who don't own the turn.</summary>
    public void Watch(short turn, params uint[] players) =>
        line.Send([.. players.Select(id => new NG_HERO_ATTACK_REQ { NetPlayrID = id, TurnCount = turn })]);

    /// <summary>Says that this client's clock has run out on the player's turn.</summary>
    public void Overdue(short turn, uint playerId) =>
        line.Send(new NG_HERO_ATTACK_REQ { NetPlayrID = playerId, TurnEndType = 2, TurnCount = turn });

    public void Shoot(short turn, uint playerId, float power = 9)
    {
        int hero = Seats.Single(seat => seat.ID == playerId).CharacterInfoList[0].CharacterID;
        line.Send(new NG_HERO_ATTACK_REQ { NetPlayrID = playerId, HeroID = (uint)hero, Power = power, TurnCount = turn });
    }

    public async Task ExpectAction(short turn, uint owner, uint next, byte endType = 0)
    {
        var action = await line.Expect<NG_HERO_ATTACK_ACK>();
        Assert.Equal((turn, owner, next, endType), (action.TurnCount, action.NetPlayrID, action.NextTurnPlayer, action.TurnEndType));
    }

    /// <summary>Reports every hero at <paramref name="x"/>, those of the <paramref name="fallen"/> players as tombstones.</summary>
    public void Report(float x = 0, params uint[] fallen) => line.Send(new NG_HERO_POSITION_REQ
    {
        NetPlayerID = Id,
        HeroMovePosList =
        [
            .. Seats.SelectMany(seat => seat.CharacterInfoList.Select(hero => new HeroMovePos
            {
                NetPlayerID = seat.ID,
                HeroID = (uint)hero.CharacterID,
                PosX = x,
                State = fallen.Contains(seat.ID) ? Tombstone : 0,
            })),
        ],
    });

    public Task<NG_HERO_POSITION_ACK> ExpectPositions() => line.Expect<NG_HERO_POSITION_ACK>();

    public void Claim(Outcome outcome) => line.Send(new NG_GAME_END_REQ { MyBattleResult = (byte)outcome });

    public Task<NG_GAME_END_ACK> End(Outcome outcome)
    {
        Claim(outcome);
        return line.Expect<NG_GAME_END_ACK>();
    }
}
