/*
 * Records lifecycle callbacks as text: each override appends the probe's name and a short word to
 * the list it was given, so probes sharing one list show their relative order.
 */
namespace Words.Tests;

/// <summary>Writes down each hook that reaches it.</summary>
public sealed class Probe(string name, List<string> calls) : Component
{
    protected override void Wake() => calls.Add(name + " wake");

    protected override void OnEnable() => calls.Add(name + " enable");

    protected override void FirstFrame() => calls.Add(name + " first");

    protected override void OnDisable() => calls.Add(name + " disable");

    protected override void OnDestroy() => calls.Add(name + " destroy");

    protected override void OnAppQuit() => calls.Add(name + " quit");
}
