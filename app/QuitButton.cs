using Vessra.Engine;

namespace Vessra.App;

/// <summary>Ends the program when a widget of its object is clicked.</summary>
internal sealed class QuitButton : Component, IReceivesClick
{
    public void OnClick(PointerEvent click) => Host.Quit();
}
