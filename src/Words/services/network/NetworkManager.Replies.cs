using Network;

namespace Words;

// Everything here starts on a worker or a timer thread, and reaches the listeners through the syncer.
public sealed partial class NetworkManager
{
    private const string OK = "OK";
    private const string NOT_OK = "NOTOK";

    private NetworkThreadSyncer? m_Syncer;

    private void HandleServerResponse(WebRequestThread thread, WebServerResponse response)
    {
        thread.OnServerResponce.RemoveListener(HandleServerResponse);
        thread.OnTimeout.RemoveListener(HandleRequestTimeout);
        string? reply = response.Result;
        switch (response.Request)
        {
            case WebRequest.SET_GAME_SCORE: Raise(OnSetScoreEvent, reply == OK); break;
            case WebRequest.GET_LOGIN: HandleLoginResponse(reply); break;
            case WebRequest.GET_REGISTER: HandleRegisterResponse(reply); break;
            case WebRequest.GET_SCORES: Raise(OnGameHighscoresEvent, ReadRecord<GameHighscoresDefinition>(reply)); break;
            case WebRequest.GET_USER_SCORES: Raise(OnUserGameScoresEvent, ReadRecord<GameScoresDefinition>(reply)); break;
            case WebRequest.SET_USER_CURRENCIES: HandleSetUserCurrenciesResponse(reply); break;
        }
    }

    private void HandleLoginResponse(string? reply)
    {
        Log.Info("[NetworkManager] : HandleLoginResponse : " + reply);
        var result = reply switch
        {
            OK => ELoginResult.Success,
            "WRONG" => ELoginResult.WrongPassword,
            "NO_USER" => ELoginResult.NoUser,
            _ => ELoginResult.Unknown,
        };
        if (result == ELoginResult.Unknown)
            Log.Warning("Unknown login responce : " + reply);
        if (result == ELoginResult.Success)
            m_Syncer!.Invoke(() => IsLoggedIn = true);
        Raise(OnLoginEvent, result);
    }

    private void HandleRegisterResponse(string? reply)
    {
        Log.Info("[NetworkManager] : HandleRegisterResponse : " + reply);
        var result = reply switch
        {
            "REGISTERED" => ERegisterResult.Success,
            "TAKEN" => ERegisterResult.Taken,
            _ => ERegisterResult.Unknown,
        };
        if (result == ERegisterResult.Unknown)
            Log.Warning("Unknown register responce : " + reply);
        Raise(OnRegisterEvent, result);
    }

    private void HandleSetUserCurrenciesResponse(string? reply)
    {
        Raise(OnSetUserCurrenciesEvent, reply == OK);
        Log.Warning("HandleSetUserCurrenciesRequest");
        Log.Warning(reply ?? "");
    }

    private void HandleRequestTimeout(WebRequestThread thread) => m_Syncer!.Invoke(() =>
    {
        var kind = thread.ServerRequest.WebRequest;
        IsLoggedIn = false;
        OnRequestTimeout.Invoke(kind);
        if (kind == WebRequest.GET_LOGIN)
            OnLoginEvent.Invoke(ELoginResult.Timeout);
        else if (kind == WebRequest.GET_REGISTER)
            OnRegisterEvent.Invoke(ERegisterResult.Timeout);
    });

    private static T? ReadRecord<T>(string? reply) where T : class => reply == NOT_OK ? null : SavedJson.Read<T>(reply);

    private void Raise<T>(Event<T> result, T value) => m_Syncer!.Invoke(() => result.Invoke(value));
}
