/*
 * Notes each callback as a line of text in one shared list, so a test can compare order and
 * arguments across the three listener interfaces at once.
 */
namespace Vessra.Tests;

internal sealed class Listener : IUserStateListener, IPushListener, IWebViewListener
{
    public List<string> Heard { get; } = [];

    public void onLogin(AccessToken token) => Heard.Add($"login {token.Uid}");

    public void onLogout(int type) => Heard.Add($"logout {type}");

    public void onConnect() => Heard.Add("connect");

    public void onDisconnect() => Heard.Add("disconnect");

    public void onRespond(string ret) => Heard.Add($"respond {ret}");

    public void loadFinish(int code) => Heard.Add($"loaded {code}");
}
