using Newtonsoft.Json;

namespace Quarnet.ZorvoSDK.Services;

/// <summary>The player who asks for support. A field left unset is sent as the empty text.</summary>
public class CustomerInfo
{
    [JsonProperty("entranceId")]
    public string EntranceId = "";

    [JsonProperty("language")]
    public string Language = "";

    [JsonProperty("recharge")]
    public string Recharge = "";

    [JsonProperty("roleId")]
    public string RoleId = "";

    [JsonProperty("roleName")]
    public string RoleName = "";

    [JsonProperty("serverId")]
    public string ServerId = "";

    [JsonProperty("serverName")]
    public string ServerName = "";

    [JsonProperty("showId")]
    public string ShowId = "";

    [JsonProperty("staffFlag")]
    public string StaffFlag = "";

    [JsonProperty("title")]
    public string Title = "";

    [JsonProperty("uid")]
    public string Uid = "";

    [JsonProperty("vip")]
    public string Vip = "";
}
