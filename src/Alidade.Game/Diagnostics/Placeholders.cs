namespace Alidade.Game.Diagnostics;

// Components without behaviour, for a developer to hang an experiment on.

public sealed class SetARItem : Component
{
    public void ChangeTextInput(string text) { }

    public void LoadScene(string sceneID) { }
}

public sealed class ShowJsonToText : Component;

public sealed class TempLoadScreenAnimation : TarvicTween
{
    public Transform? background;
    public Transform? icon;
}

public sealed class TestButtonReactSend : Component
{
    public void SendReactMessage() { }
}
