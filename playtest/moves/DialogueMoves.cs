namespace Lumo.Playtest;

/// <summary>What the player does in a conversation.</summary>
public static class DialogueMoves
{
    extension(Pilot pilot)
    {
        public DialogueUiController Dialogue => World.Get<DialogueUiController>();

        public bool IsTalking => pilot.Dialogue.Conversation.IsActive;

        /// <summary>Walks at the character until the interact button is offered, and presses E.</summary>
        public Pilot TalkTo(SceneObject character) => pilot
            .WalkUntil($"{character} can be asked", () => pilot.Hub.interactButton.Owner.Active, () => character.Position)
            .Tap(Key.E).Until("the conversation begins", () => pilot.IsTalking, within: 1);

        /// <summary>Lets the text type itself out.</summary>
        public Pilot Read() => pilot.Until("the text is complete", () => !pilot.Dialogue.IsTyping);

        /// <summary>Presses through the lines until there is a choice to make, or the conversation is over.</summary>
        public Pilot Listen(Key key = Key.E) => pilot
            .Until("the speaker has finished", () => pilot.Dialogue.Conversation.Current is not { Node.IsPlayer: false },
                within: 1, () => pilot.Tap(key))
            .Read();

        public Pilot Answer(string choice) => pilot.Listen().Click(choice);
    }
}
