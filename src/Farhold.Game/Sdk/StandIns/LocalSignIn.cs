using Farhold.Game.Sdk.Identity;
using Farhold.Sdk.Native;

namespace Farhold.Game.Sdk.StandIns;

/// <summary>Stands in for the games sign-in service: the player names a local account, and stays signed in to it.</summary>
internal sealed class LocalSignIn(ISdkStorage storage) : ISignInService
{
    private const string FileName = "sign-in.json";

    private string? _account = storage.ReadJson<string>(FileName);

    public bool IsSignedIn => _account is not null;
    public string UserId => _account is null ? "" : $"local-{_account.ToLowerInvariant()}";

    /// <summary>The form that the sandbox's cloud takes for proof.</summary>
    public string IdToken => $"local-id-token:{UserId}";

    public void SignIn(Action<bool> onDone) =>
        SystemModals.SignIn(account =>
        {
            if (account is not null)
            {
                _account = account;
                storage.WriteJson(FileName, account);
            }

            onDone(account is not null);
        });

    public void SignOut()
    {
        _account = null;
        storage.Delete(FileName);
    }
}
