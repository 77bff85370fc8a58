using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The player's character on one game server.</summary>
public class Role
{
    [JsonProperty("roleId")]
    public string? RoleId;

    [JsonProperty("roleLevel")]
    public string RoleLevel = "";

    [JsonProperty("roleName")]
    public string? RoleName;

    [JsonProperty("roleVipLevel")]
    public string RoleVipLevel = "";

    [JsonProperty("serverId")]
    public string? ServerId;

    [JsonProperty("serverName")]
    public string? ServerName;

    [JsonProperty("showId")]
    public string ShowId = "";
}
