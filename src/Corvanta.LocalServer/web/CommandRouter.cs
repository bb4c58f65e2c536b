using System.Net;

namespace Corvanta.LocalServer;

/// <summary>Finds a command by its path, checks who sent it, and runs it as one transaction, one command after another.</summary>
internal sealed class CommandRouter : IDisposable
{
    /// <summary>More than a player can spend on while one command is being resent.</summary>
    private const int KeptAnswers = 8;

    // Commands take turns at the database anyway. Its lock lets latecomers barge ahead; this queue serves them in order.
    private readonly TaskFactory inOrder = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private readonly Dictionary<string, Func<Arrival, Task<BaseResponse>>> routes = [];
    private readonly Players players;
    private readonly ServerOptions options;
    private readonly ushort lobbyPort;
    private readonly SignInGuard signIns;
    private readonly PasswordWork passwords = new();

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

    /// <summary>Adds a command that signs in by a password, whose slow check runs before the command, outside the queue.</summary>
    public void AddSignIn<TRequest, TResponse>(Func<TRequest, SignInFields> fieldsOf, Action<Call, TRequest, TResponse> handler)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new() =>
        Route<TRequest, TResponse>((call, request) => Handle(call, request, handler), (arrival, request) => Prepare(arrival, fieldsOf(request)));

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

    /// <summary>Answers the command at the path; <paramref name="from"/> is the address of its sender.</summary>
    public Task<BaseResponse> Answer(string path, string body, IPEndPoint reachedAt, IPAddress from, Guid? commandId) =>
        routes.TryGetValue(path, out var route)
            ? route(new Arrival(body, reachedAt, from, commandId))
            : Task.FromResult(new BaseResponse { Result = ApiResultCode.InvalidApiPath });

    public void Dispose() => passwords.Dispose();

    private static TResponse Handle<TRequest, TResponse>(Call call, TRequest request, Action<Call, TRequest, TResponse> handler)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        var response = BlankResponse<TRequest, TResponse>.For(request);
        handler(call, request, response);
        return response;
    }

    private void Route<TRequest, TResponse>(
        Func<Call, TRequest, TResponse> answer, Func<Arrival, TRequest, Task<PasswordKeys?>>? prepare = null)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new() =>
        routes.Add(CommandHelper.GetApiPath(typeof(TRequest)), async arrival =>
        {
            if (!WebPayload.TryDecode<TRequest>(arrival.Body, out var request))
            {
                return new BaseResponse { Result = ApiResultCode.SystemError };
            }

            var keys = prepare is null ? null : await prepare(arrival, request).ConfigureAwait(false);
            return await inOrder.StartNew(() => Run(request, answer, arrival, keys)).ConfigureAwait(false);
        });

    /// <summary>Looks up, in the queue, what the password is to be checked against, and checks it outside.</summary>
    private async Task<PasswordKeys?> Prepare(Arrival arrival, SignInFields fields)
    {
        var plan = await inOrder.StartNew(() => players.Store.Transact(() => PlatformClaim.Plan(CallOf(arrival, null), fields)))
            .ConfigureAwait(false);
        return plan is null ? null : await passwords.Run(arrival.From, plan.Derive).ConfigureAwait(false);
    }

    private Call CallOf(Arrival arrival, PasswordKeys? keys) =>
        new(players, options.Now, arrival.ReachedAt, arrival.From, lobbyPort, arrival.CommandId, signIns, options.IsDevelopment, keys)
        {
            Scheme = options.UsesTls ? Uri.UriSchemeHttps : Uri.UriSchemeHttp,
        };

    private TResponse Run<TRequest, TResponse>(
        TRequest request, Func<Call, TRequest, TResponse> answer, Arrival arrival, PasswordKeys? keys)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        try
        {
            return players.Store.Transact(() =>
            {
                var call = CallOf(arrival, keys);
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
            options.ReportFault($"The command {CommandHelper.GetApiPath(request)} failed: {DataFolder.Told(options.DataFolder, fault)}");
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

    /// <summary>A command as it came in: its body, the address it reached, its sender's address, and its id for resends.</summary>
    private sealed record Arrival(string Body, IPEndPoint ReachedAt, IPAddress From, Guid? CommandId);
}
