namespace Words;

public sealed record PatchNoteDefinition(string TitleKey, string DescriptionKey);

/// <summary>Holds at most one note about an update, until a game scene has faded in and it can be shown.</summary>
public sealed class PatchNotesManager
{
    public static PatchNotesManager Instance => PerHost.Get<PatchNotesManager>();

    /// <summary>Raised when the note's popup goes, whether the player answered it or it was closed.</summary>
    public Event OnPatchNotesProcessed { get; } = new();

    public PatchNoteDefinition? PatchNoteToShow { get; private set; }

    public void PushPatchNote(PatchNoteDefinition note) => PatchNoteToShow = note;

    public bool HasPatchNoteWaiting() => PatchNoteToShow is not null;

    public void ClearPatchNotes() => PatchNoteToShow = null;

    public void ProcessPatchNotes()
    {
        if (PatchNoteToShow is { } note)
            UISimplePopup.Open(EPopupMode.Ok, note.TitleKey, note.DescriptionKey).OnPanelClose.AddListener(HandlePopupClosed);
    }

    private void HandlePopupClosed(PanelID panel)
    {
        ClearPatchNotes();
        OnPatchNotesProcessed.Invoke();
    }
}
