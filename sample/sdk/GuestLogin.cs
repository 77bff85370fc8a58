using System.Text.Json;

namespace Vessra.Sample;

/// <summary>The desktop's one account, a guest, and the listeners that follow it.</summary>
internal sealed class GuestLogin(Adapter adapter)
{
    private readonly List<long> _listeners = [];
    private bool _isLoggedIn;

    public string LogIn()
    {
        // No server vouches for a guest, so there is no token.
        var user = JsonSerializer.Serialize(new { isTourist = true, serviceProvider = "desktop", uid = "guest" });
        _isLoggedIn = true;
        _listeners.ForEach(listener => adapter.Send(listener, "onLogin", user));
        return user;
    }

    public string? LogOut()
    {
        if (_isLoggedIn)
        {
            _isLoggedIn = false;
            _listeners.ForEach(listener => adapter.Send(listener, "onLogout", "0"));
        }

        return null;
    }

    /// <summary>Returns a callable that withdraws the listener.</summary>
    public string AddListener(long listener)
    {
        _listeners.Add(listener);
        return adapter.Export(new NativeObject("Registration")
        {
            ["call"] = _ =>
            {
                if (_listeners.Remove(listener))
                {
                    adapter.Release(listener);
                }

                return null;
            },
        });
    }
}
