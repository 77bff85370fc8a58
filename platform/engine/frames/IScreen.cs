namespace Vessra.Engine;

/// <summary>Shows the scene and feeds it input. It takes no part in the frame itself.</summary>
public interface IScreen
{
    void ReadInput(PointerInput input);

    void Draw();
}
