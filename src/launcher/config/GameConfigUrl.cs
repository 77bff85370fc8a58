/// <summary>The branch of the configuration's URL.</summary>
public enum GameConfigUrl
{
    Online = 0,

    /// <summary>Below "test/", like any value that has no name here.</summary>
    OnlineTest_998 = 1,

    /// <summary>Below "inner/".</summary>
    Inner_Net = 2,
}
