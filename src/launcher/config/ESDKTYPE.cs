/// <summary>
/// The publisher SDK that a build targets. It decides the configuration's URL and which keys are read.
/// </summary>
public enum ESDKTYPE
{
    None = 0,
    Tovelsdk = 1,
    Kalusdk = 2,
    KaluSdk2 = 3,
    Weabgl = 4,
    Tovelsdk2 = 5,
    ZorvoSdk = 6,
}
