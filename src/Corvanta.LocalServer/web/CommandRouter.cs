using System.Net;

namespace Corvanta.LocalServer;

/// <summary>Finds a command by its path, checks who sent it, and runs it as one transaction.</summary>
internal sealed class CommandRouter
{
    private readonly Dictionary<string, Func<string, IPEndPoint, BaseResponse>> routes = [];
    private readonly Players players;
    private readonly ServerOptions options;
    private readonly ushort lobbyPort;

    public CommandRouter(Players players, ServerOptions options, ushort lobbyPort)
    {
        this.players = players;
        this.options = options;
        this.lobbyPort = lobbyPort;
        FrontCommands.AddTo(this);
        LoginCommands.AddTo(this);
        ProfileCommands.AddTo(this);
        HeroCommands.AddTo(this);
        MapCommands.AddTo(this);
        RewardCommands.AddTo(this);
        FriendCommands.AddTo(this);
        ShopCommands.AddTo(this);
    }

    /// <summary>Adds a command. Its handler fills in the response, or throws a <see cref="Refusal"/>.</summary>
    public void Add<TRequest, TResponse>(Action<Call, TRequest, TResponse> handler)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new() =>
        routes.Add(CommandHelper.GetApiPath(typeof(TRequest)), (body, reachedAt) => WebPayload.TryDecode<TRequest>(body, out var request)
            ? Run(request, handler, reachedAt)
            : new BaseResponse { Result = ApiResultCode.SystemError });

    public BaseResponse Answer(string path, string body, IPEndPoint reachedAt) =>
        routes.TryGetValue(path, out var route) ? route(body, reachedAt) : new BaseResponse { Result = ApiResultCode.InvalidApiPath };

    private TResponse Run<TRequest, TResponse>(TRequest request, Action<Call, TRequest, TResponse> handler, IPEndPoint reachedAt)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        try
        {
            return players.Store.Transact(() =>
            {
                var call = new Call(players, options.Now, reachedAt, lobbyPort);
                return request is AuthorizedRequest authorized
                    ? players.Within(SenderOf(authorized), account => Handle(call with { Account = account }))
                    : Handle(call);
            });
        }
        catch (Refusal refusal)
        {
            return Refused(refusal.Result);
        }
        catch (Exception fault)
        {
            options.ReportFault($"The command {CommandHelper.GetApiPath(request)} failed: {fault}");
            return Refused(ApiResultCode.SystemError);
        }

        TResponse Handle(Call call)
        {
            var response = BlankResponse<TRequest, TResponse>.For(request);
            handler(call, request, response);
            return response;
        }

        TResponse Refused(ApiResultCode result)
        {
            var response = BlankResponse<TRequest, TResponse>.For(request);
            response.Result = result;
            return response;
        }
    }

    private ulong SenderOf(AuthorizedRequest request)
    {
        Refusal.Unless(!string.IsNullOrEmpty(request.AccessToken), ApiResultCode.NeedAccessToken);
        var session = players.Store.FindSession(Secrets.Hash(request.AccessToken)) ?? throw new Refusal(ApiResultCode.NotExistsAccessToken);
        Refusal.Unless(session.IsCurrent, ApiResultCode.DuplicatedLogin);
        return session.UserId;
    }
}
