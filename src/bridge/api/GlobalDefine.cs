namespace Pathra.Cross.Api;

public static class GlobalDefine
{
    /// <summary>The reference number of either side's root object.</summary>
    public const long REF_PRESET = -1;

    /// <summary>The reference number of a reference that has not been filled.</summary>
    public const long REF_DEFAULT = -10000;

    public const string TYPE_ENGINE = "engine";

    public const string TYPE_NATIVE = "remotePlatform";
}
