namespace Pathra.Cross.Impl;

internal interface IAttachCrossContext
{
    /// <summary>Puts the service into the context.</summary>
    /// <returns>Takes the service's peers from the context; it is run once all of them are there.</returns>
    Action OnProvide(ICrossContext context);
}
