using System.Net;

namespace Corvanta.LocalServer;

/// <summary>Finds a command by its path, checks who sent it, and runs it as one transaction.</summary>
internal sealed class CommandRouter
{
    /// <summary>More than a player can spend on while one command is being resent.</summary>
    private const int KeptAnswers = 8;

    private readonly Dictionary<string, Func<string, IPEndPoint, Guid?, BaseResponse>> routes = [];
    private readonly Players players;
    private readonly ServerOptions options;
    private readonly ushort lobbyPort;
    private readonly SignInGuard signIns;

    public CommandRouter(Players players, ServerOptions options, ushort lobbyPort)
    {
        this.players = players;
        this.options = options;
        this.lobbyPort = lobbyPort;
        signIns = new SignInGuard(options.Time);
        FrontCommands.AddTo(this);
        LoginCommands.AddTo(this);
        ProfileCommands.AddTo(this);
        HeroCommands.AddTo(this);
        MapCommands.AddTo(this);
        RewardCommands.AddTo(this);
        FriendCommands.AddTo(this);
        ShopCommands.AddTo(this);
        TicketCommands.AddTo(this);
    }

    /// <summary>Adds a command. Its handler fills in the response, or throws a <see cref="Refusal"/>.</summary>
    public void Add<TRequest, TResponse>(Action<Call, TRequest, TResponse> handler)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new() => Route<TRequest, TResponse>((call, request) => Handle(call, request, handler));

    /// <summary>
    /// Adds a command that spends or grants. Its answer is stored with its effect, so a resend after a lost answer, even across
    /// a restart, gets that answer again and changes nothing.
    /// </summary>
    public void AddOnce<TRequest, TResponse>(Action<Call, TRequest, TResponse> handler)
        where TRequest : AuthorizedRequest
        where TResponse : BaseResponse, new() => Route<TRequest, TResponse>((call, request) =>
        {
            var answers = call.Account.LastAnswers;
            string path = CommandHelper.GetApiPath(request);
            if (answers.Find(answer => answer.CommandId == call.CommandId && answer.Path == path) is { } kept)
            {
                return WebJson.Read<TResponse>(kept.Json)!;
            }

            var response = Handle(call, request, handler);
            if (call.CommandId is { } id)
            {
                call.Account.LastAnswers = [.. answers.TakeLast(KeptAnswers - 1), new KeptAnswer(id, path, WebJson.Write(response))];
            }

            return response;
        });

    public BaseResponse Answer(string path, string body, IPEndPoint reachedAt, Guid? commandId) => routes.TryGetValue(path, out var route)
        ? route(body, reachedAt, commandId)
        : new BaseResponse { Result = ApiResultCode.InvalidApiPath };

    private static TResponse Handle<TRequest, TResponse>(Call call, TRequest request, Action<Call, TRequest, TResponse> handler)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        var response = BlankResponse<TRequest, TResponse>.For(request);
        handler(call, request, response);
        return response;
    }

    private void Route<TRequest, TResponse>(Func<Call, TRequest, TResponse> answer)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new() =>
        routes.Add(CommandHelper.GetApiPath(typeof(TRequest)), (body, reachedAt, id) =>
            WebPayload.TryDecode<TRequest>(body, out var request)
                ? Run(request, answer, reachedAt, id)
                : new BaseResponse { Result = ApiResultCode.SystemError });

    private TResponse Run<TRequest, TResponse>(TRequest request, Func<Call, TRequest, TResponse> answer, IPEndPoint reachedAt, Guid? id)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        try
        {
            return players.Store.Transact(() =>
            {
                var call = new Call(players, options.Now, reachedAt, lobbyPort, id, signIns, options.IsDevelopment)
                {
                    Scheme = options.UsesTls ? Uri.UriSchemeHttps : Uri.UriSchemeHttp,
                };
                return request is AuthorizedRequest authorized
                    ? players.Within(SenderOf(authorized), account => answer(call with { Account = account }, request))
                    : answer(call, request);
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
