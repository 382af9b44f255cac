/*
 * Keeps the inputs and answers of server requests as strings that text boxes edit and labels show.
 * Console calls Activate when the panel is selected and Draw in each frame that shows it. A button
 * that answers true starts its request, and drawing goes on without using what the call returns.
 */
namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    /// <summary>Tries out the design-sharing server: user records, style events with their dresses and votes, its time.</summary>
    [Window(1000)]
    private sealed partial class ServerCase : PanelBase
    {
        private const string TimeCaption = "Time";

        private string m_IP = AppConst.Settings.DesignShareHost;
        /// <summary>
        /// Doubles as the caption of the button in Draw, so text stored here shows at the next
        /// draw.
        /// </summary>
        private string m_Time = TimeCaption;
        private string m_SendUserId = "1";
        private string m_UserId = "0";
        private string m_Name = "";
        private string m_UpUserId = "";
        private string m_UpName = "";
        private string m_UpPortrait = "";
        private string m_UploadFile = "";
        private string m_SendEventId = "";
        private string m_SendDressId = "";

        /// <summary>
        /// Selecting the panel again resets the host and both ids, but does not itself clear the
        /// update, upload and event inputs.
        /// </summary>
        public override void Activate()
        {
            m_IP = AppConst.Settings.DesignShareHost;
            (m_SendUserId, m_UserId) = ("1", "0");
            _ = UserInfo();
            _ = Time();
        }

        public override void Draw()
        {
            if (MyGUI.Button(m_Time))
                _ = Time();
            if (MyGUI.Button("New User"))
                _ = InnerNewUser();
            DrawUser();
            DrawUserUpdate();
            if (MyGUI.Button("Hot Event Info "))
                _ = InnerHotInfo();
            DrawUpload();
            DrawEvent();
        }

        private void DrawUser()
        {
            MyGUI.BeginArea();
            BeginRow();
            m_SendUserId = MyGUI.Text(m_SendUserId);
            if (MyGUI.Button("User Info", MyGUI.Width(350)))
                _ = UserInfo();
            EndRow();
            BeginRow();
            MyGUI.Label("UserId", MyGUI.Width(300));
            // Pads a numeric id to nine digits, so 42 shows as 000000042; text that does not parse
            // as an int shows unchanged.
            MyGUI.Label(int.TryParse(m_UserId, out int id) ? id.ToString("D9") : m_UserId);
            EndRow();
            BeginRow();
            MyGUI.Label("Name", MyGUI.Width(300));
            MyGUI.Label(m_Name);
            EndRow();
            MyGUI.EndArea();
        }

        private void DrawUserUpdate()
        {
            MyGUI.BeginArea();
            BeginRow();
            m_UpUserId = MyGUI.Text(m_UpUserId);
            m_UpName = MyGUI.Text(m_UpName);
            m_UpPortrait = MyGUI.Text(m_UpPortrait);
            EndRow();
            if (MyGUI.Button("Update User Info"))
                _ = UpUserInfo();
            MyGUI.EndArea();
        }

        private void DrawUpload()
        {
            MyGUI.BeginArea();
            BeginRow();
            // Three areas edit this one field. Typing 7 here reaches DrawEvent in the same frame
            // and DrawUser in the next, as a box without the keyboard takes the value it is given.
            m_SendUserId = MyGUI.Text(m_SendUserId);
            m_UploadFile = MyGUI.Text(m_UploadFile);
            EndRow();
            if (MyGUI.Button("Upload Style Info"))
                InnerUploadStyleInfo();
            MyGUI.EndArea();
        }

        private void DrawEvent()
        {
            MyGUI.BeginArea();
            BeginRow();
            m_SendUserId = MyGUI.Text(m_SendUserId);
            m_SendEventId = MyGUI.Text(m_SendEventId);
            m_SendDressId = MyGUI.Text(m_SendDressId);
            EndRow();
            if (MyGUI.Button("Get Dress Info"))
                _ = InnerStyleEventInfo();
            if (MyGUI.Button("Vote"))
                _ = InnerStyleVote();
            if (MyGUI.Button("Get Vote List"))
                _ = InnerVoteList();
            MyGUI.EndArea();
        }

        /// <summary>
        /// A row must end before its area does, because EndHorizontal is what adds the row's height
        /// to the area.
        /// </summary>
        private static void BeginRow() => MyGUI.m_Inst.m_Gui!.BeginHorizontal();

        private static void EndRow() => MyGUI.m_Inst.m_Gui!.EndHorizontal();
    }
}
