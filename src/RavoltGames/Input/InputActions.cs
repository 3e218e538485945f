/*
 * Declares the game's input map as JSON, hands it to the base asset together with the pointer, and
 * gives typed access to the result. The Gameplay map and the two control schemes are found by name
 * on first use and then kept, so the names in the JSON and in the lookups must agree exactly.
 * InputProvider reaches the three actions through Gameplay and turns them into its own events.
 */
using RavoltGames.Input.Actions;

namespace RavoltGames.Input;

/// <summary>The game's actions, and the controls that each is bound to.</summary>
public sealed class InputActions(Pointer pointer) : InputActionAsset(Json, pointer)
{
    /// <summary>
    /// Bindings refer to an action by its name, not its id, so renaming an action means changing
    /// its bindings too. One press of the left mouse button feeds two actions: Tap directly, and
    /// Hold through the pointer's press.
    /// </summary>
    const string Json = """
        {
          "name": "InputActions",
          "version": 1,
          "maps": [
            {
              "id": "f7eaa5dc-093a-4b12-ac80-a80c4ae09a11", "name": "Gameplay",
              "actions": [
                { "id": "6d36153b-f4f9-4991-84e6-38f58d5b3672", "name": "PointerMove",
                  "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true },
                { "id": "3a091cd3-249c-4d27-ae4c-2d8f1ee9f9f6", "name": "Tap",
                  "type": "Button", "expectedControlType": "Button", "initialStateCheck": false },
                { "id": "674c9987-12b3-430c-8253-ce8ddf877082", "name": "Hold",
                  "type": "Button", "expectedControlType": "Button", "initialStateCheck": false }
              ],
              "bindings": [
                { "id": "2e16681b-6390-4739-8394-e820bc877bb7", "path": "<Pointer>/position",
                  "groups": "Touchscreen;Keyboard&mouse", "action": "PointerMove" },
                { "id": "d47a0e83-bac1-473b-b187-bdac7e8a5ed9", "path": "<Touchscreen>/press",
                  "interactions": "Tap", "groups": "Touchscreen", "action": "Tap" },
                { "id": "31a17cc5-d1db-406b-8cb7-2b9dfa8b5b87", "path": "<Mouse>/leftButton",
                  "interactions": "Press", "groups": "Keyboard&mouse", "action": "Tap" },
                { "id": "b2dbdf0b-eed8-4b89-9973-c78435f7872a", "path": "<Pointer>/press",
                  "interactions": "Press", "groups": "Touchscreen;Keyboard&mouse", "action": "Hold" }
              ]
            }
          ],
          "controlSchemes": [
            { "name": "Touchscreen", "bindingGroup": "Touchscreen", "devices": ["<Touchscreen>"] },
            { "name": "Keyboard&mouse", "bindingGroup": "Keyboard&mouse", "devices": ["<Keyboard>", "<Mouse>"] }
          ]
        }
        """;

    /// <summary>Hears every phase of the three gameplay actions.</summary>
    public interface IGameplayActions
    {
        void OnPointerMove(InputContext context);

        void OnTap(InputContext context);

        void OnHold(InputContext context);
    }

    /// <summary>
    /// Single throws if the map is missing or its name occurs twice, and does so at the first
    /// access rather than at construction.
    /// </summary>
    public GameplayActions Gameplay => field ??= new(Maps.Single(map => map.Definition.Name == "Gameplay"));

    public InputControlScheme TouchscreenScheme => field ??= Scheme("Touchscreen");

    public InputControlScheme KeyboardmouseScheme => field ??= Scheme("Keyboard&mouse");

    /// <summary>
    /// Matches the name exactly, ampersand included, though the property for that scheme is spelled
    /// without it.
    /// </summary>
    InputControlScheme Scheme(string name) => ControlSchemes.Single(scheme => scheme.Name == name);
}
