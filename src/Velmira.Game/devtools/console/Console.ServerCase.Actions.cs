/*
 * Holds the test calls behind the server panel, each sending what is typed in the panel's fields,
 * along with some fixed values, to one address of the server. The methods build a form, a JSON
 * text or a plain request and leave the sending to the shared Get and Post helpers. Those helpers
 * log success or failure, so a method that gets no reply simply ends. What comes back in the
 * reply's data goes to the log as a warning or, for the time, into m_Time.
 */
namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    private sealed partial class ServerCase
    {
        private const string PortraitKey = "Icon_TaskRolePortrait/TaskRolePortrait_{0}.png";

        private async XTask Time()
        {
            // Without a readable reply m_Time keeps its earlier value; a reply without a data
            // member sets it to an empty text.
            if (await GetResult("time", null) is { } reply)
                m_Time = reply.data;
        }

        private async XTask InnerNewUser()
        {
            if (await GetResult("users/new", null) is { } reply)
                Log.Warning(reply.data);
        }

        /// <summary>
        /// The parsed reply is dropped, so the visible result is the log line written by the
        /// helpers.
        /// </summary>
        private async XTask UserInfo() => await GetResult("users/basic", m_SendUserId);

        private async XTask UpUserInfo()
        {
            Texture? portrait = null;
            bool loaded = false;
            // Both callbacks set loaded, as the wait below ends on that flag alone. If the failure
            // callback did not set it, a picture that cannot be loaded would leave this method
            // waiting forever.
            ResMgr.LoadAsync<Texture>(
                string.Format(PortraitKey, m_UpPortrait),
                (texture, handle) => (portrait, loaded) = (texture, true),
                failCb: () => loaded = true
            );
            await XTask.Condition(() => loaded);
            if (portrait is null)
                return;

            // A picture named and typed as a PNG is sent as one.
            var form = new ServerForm()
                .File("portrait", portrait.EncodePng(), "screenShot.png", "image/png")
                .Field("name", m_UpName);
            // The form carries a file, so it goes out as multipart with the name as a further
            // part.
            await Post("users/update-basic", m_UpUserId, form);
        }

        private async XTask InnerHotInfo()
        {
            var form = new ServerForm().Field("ExcludeList", "1, 2");
            if (await PostResult("users/style-event/hot-event-info", m_SendUserId, form) is { } reply)
                Log.Warning(reply.data);
        }

        private void InnerUploadStyleInfo()
        {
            // A refused name and a missing file end in the same message. The path is tested first,
            // so the disk is asked just about places inside the folder.
            if (UploadPath(m_UploadFile) is not { } path || !File.Exists(path))
            {
                Util.Log($"No file \"{m_UploadFile}\" in the upload folder.");
                return;
            }
            // The file's text is sent as it stands, through the JSON overload of Post, and is not
            // checked here for being JSON.
            _ = Post("users/style-event/update-basic", m_SendUserId, File.ReadAllText(path));
        }

        private async XTask InnerStyleEventInfo()
        {
            var form = new ServerForm().Field("EventId", m_SendEventId).Field("DressId", m_SendDressId);
            if (await PostResult("users/style-event/dress-info", m_SendUserId, form) is { } reply)
                Log.Warning(reply.data);
        }

        private async XTask InnerStyleVote()
        {
            var form = new ServerForm()
                .Field("EventId", m_SendEventId)
                .Field("DressId", m_SendDressId)
                .Field("Select", "0");
            if (await PostResult("users/style-event/update-vote", m_SendUserId, form) is { } reply)
                Log.Warning(reply.data);
        }

        private async XTask InnerVoteList()
        {
            var form = new ServerForm().Field("EventId", m_SendEventId).Field("Tags", "KeAi").Field("Styles", "HuaLi");
            if (await PostResult("users/style-event/vote-list", m_SendUserId, form) is { } reply)
                Log.Warning(reply.data);
        }

        /// <summary>A file directly or further inside the upload folder; a name that would lead out of it has none.</summary>
        internal static string? UploadPath(string name)
        {
            string setting = AppConst.Settings.DesignUploadFolder;
            if (setting == "" || name == "")
                return null;
            // A relative setting is taken from the data folder, which must itself be an absolute
            // path. Both calls also resolve ".." steps, so the comparison below sees final paths.
            string folder = Path.GetFullPath(setting, Runtime.Host.DataFolder);
            string path = Path.GetFullPath(name, folder);
            // The closing separator keeps a sibling with a longer name out. With the folder
            // /data/up, "a/b.json" gives /data/up/a/b.json and passes, while "../up2/x" gives
            // /data/up2/x and yields null, as does "." for the folder itself.
            string inside = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
            return path.StartsWith(inside, StringComparison.Ordinal) ? path : null;
        }
    }
}
