using Pathra.Cross.Api;
using Pathra.Cross.Export;

namespace Pathra.Cross.Impl;

/// <summary>One bridge and its services. They are set while it is built, and only read afterwards.</summary>
public interface ICrossContext
{
    IReferenceManager ReferenceManager { get; set; }

    IRemotePlatform RemotePlatform { get; set; }

    IConverter Converter { get; set; }

    ILocalPlatform LocalPlatform { get; set; }

    IProxyTypeStorage Storage { get; set; }
}
