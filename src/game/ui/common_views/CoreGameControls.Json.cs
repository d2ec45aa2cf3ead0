/*
 * Holds the input definition that CoreGameControls parses with InputActionSet.FromJson when an
 * instance is created. The constructor then looks up the maps "Run" and "UI" and the actions
 * "Tap", "Delta" and "Touch" by these exact names, so a rename here has to be repeated there.
 * Bindings refer to their action by name in the same way.
 */
namespace TarvoGame.Common.View.Input;

public sealed partial class CoreGameControls
{
    /// <summary>
    /// Delta is bound through a "OneModifier" composite: the pointer's movement counts only while
    /// its press, the modifier, is held, so moving 12 pixels with the pointer up gives nothing. The
    /// two part entries carry no reference to their composite; only their place right after it ties
    /// them to it, so keep the three together and in order. Tap and Touch both listen to the
    /// pointer's press, and one press can reach both when both are enabled. The closing quotes set
    /// how much indentation is stripped, so no line of text may start further left than they do.
    /// </summary>
    private const string Json = """
        {
          "name": "CoreGameControls",
          "maps": [
            {
              "name": "Run", "id": "01625854-6ddb-4849-ae75-c0262c6dda4c",
              "actions": [
                {
                  "name": "Tap", "type": "Button", "id": "1f06bf39-20fb-4b29-b87d-fb04fcdbc863",
                  "expectedControlType": "Button", "processors": "", "interactions": "", "initialStateCheck": false
                },
                {
                  "name": "Delta", "type": "PassThrough", "id": "3df1ebc7-56fb-4f7c-a523-d4237db67828",
                  "expectedControlType": "Delta", "processors": "", "interactions": "", "initialStateCheck": false
                }
              ],
              "bindings": [
                {
                  "name": "One Modifier", "id": "2c364c1c-ece8-4600-bd61-027a9f6ea5af", "path": "OneModifier", "action": "Delta",
                  "interactions": "", "processors": "", "groups": "", "isComposite": true, "isPartOfComposite": false
                },
                {
                  "name": "modifier", "id": "b66b921b-5f5e-4cb2-8ada-d130596a7bd9", "path": "<Pointer>/press", "action": "Delta",
                  "interactions": "", "processors": "", "groups": "", "isComposite": false, "isPartOfComposite": true
                },
                {
                  "name": "binding", "id": "bea135cd-11e3-41d8-8311-bacacf7ec653", "path": "<Pointer>/delta", "action": "Delta",
                  "interactions": "", "processors": "", "groups": "", "isComposite": false, "isPartOfComposite": true
                },
                {
                  "name": "", "id": "21e16935-93f4-4751-b5d3-1edd37839e73", "path": "<Pointer>/press", "action": "Tap",
                  "interactions": "", "processors": "", "groups": "", "isComposite": false, "isPartOfComposite": false
                }
              ]
            },
            {
              "name": "UI", "id": "5f3b41ca-9058-4636-a0a5-bfea64c76ed8",
              "actions": [
                {
                  "name": "Touch", "type": "Button", "id": "88af5b8c-2a65-48c4-a7fc-1444f38e2560",
                  "expectedControlType": "Button", "processors": "", "interactions": "", "initialStateCheck": false
                }
              ],
              "bindings": [
                {
                  "name": "", "id": "13ecf77a-5eb0-44c9-a3ff-9154448ca966", "path": "<Pointer>/press", "action": "Touch",
                  "interactions": "", "processors": "", "groups": "", "isComposite": false, "isPartOfComposite": false
                }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;
}
