-- Runs at every start. All times are unix seconds.
PRAGMA journal_mode = WAL;
PRAGMA synchronous = FULL;
BEGIN;

CREATE TABLE IF NOT EXISTS used_codes (
  device TEXT NOT NULL,
  code TEXT NOT NULL,
  PRIMARY KEY (device, code)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS privacy_agreements (
  device TEXT NOT NULL,
  player TEXT NOT NULL,
  country TEXT NOT NULL,
  agreed_at INTEGER NOT NULL,
  PRIMARY KEY (device, player)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS players (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  private_key TEXT NOT NULL,
  created_at INTEGER NOT NULL,
  nick TEXT NOT NULL DEFAULT '',
  country TEXT NOT NULL DEFAULT '',
  icon TEXT NOT NULL DEFAULT '',
  data TEXT NOT NULL DEFAULT '{}',
  score REAL NOT NULL DEFAULT 0,
  in_leagues INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS social_ids (
  player_id INTEGER NOT NULL REFERENCES players,
  network TEXT NOT NULL,
  social_id TEXT NOT NULL,
  PRIMARY KEY (player_id, network)
) WITHOUT ROWID;

-- A click on an invite link, which becomes an installation once it has an installer.
CREATE TABLE IF NOT EXISTS invites (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  inviter_id INTEGER NOT NULL REFERENCES players,
  address TEXT NOT NULL,
  clicked_at INTEGER NOT NULL,
  installer_id INTEGER REFERENCES players,
  installed_at INTEGER,
  reward_taken INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS clans (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  -- An odd factor gives each id a tag of its own that does not look like its neighbours'.
  tag TEXT AS (printf('%06X', id * 10368889 % 16777216)),
  title TEXT NOT NULL,
  -- The title in capitals: SQLite itself folds the case of ASCII letters only.
  search_title TEXT NOT NULL,
  description TEXT NOT NULL,
  is_public INTEGER NOT NULL,
  icon TEXT NOT NULL,
  country TEXT NOT NULL,
  join_requirement REAL NOT NULL,
  created_at INTEGER NOT NULL,
  old_place INTEGER NOT NULL DEFAULT 0,
  old_place_at INTEGER NOT NULL,
  -- The sum of the members' scores and their number, applicants aside; the triggers below keep them.
  score REAL NOT NULL DEFAULT 0,
  member_count INTEGER NOT NULL DEFAULT 0
);
-- The lists, in the order of places: clans without members are in none, and a tie goes to the older clan. The
-- columns that the lists filter on are in the index too, so that a search reads rows only for what it finds.
CREATE INDEX IF NOT EXISTS clans_by_score ON clans (
  score DESC, id, member_count, join_requirement, is_public, country, created_at, search_title)
  WHERE member_count > 0;
CREATE INDEX IF NOT EXISTS clans_by_country ON clans (country, score DESC, id) WHERE member_count > 0;
CREATE INDEX IF NOT EXISTS clans_by_tag ON clans (tag);
CREATE INDEX IF NOT EXISTS clans_by_place_day ON clans (old_place_at);

-- Role 0 is an applicant. The key lets a player be in one clan only.
CREATE TABLE IF NOT EXISTS members (
  player_id INTEGER PRIMARY KEY REFERENCES players,
  clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE,
  role INTEGER NOT NULL,
  score REAL NOT NULL,
  joined_at INTEGER NOT NULL,
  online_at INTEGER NOT NULL,
  accepts_pushes INTEGER NOT NULL DEFAULT 1,
  last_entry INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX IF NOT EXISTS members_by_clan ON members (clan_id);

-- A change to a member sums their clan anew, rather than adding the difference, so that the total is the same
-- whatever happened before.
CREATE TRIGGER IF NOT EXISTS member_added AFTER INSERT ON members WHEN NEW.role > 0 BEGIN
  UPDATE clans SET (score, member_count) = (
    SELECT total(score), count(*) FROM members WHERE clan_id = clans.id AND role > 0)
  WHERE id = NEW.clan_id;
END;
CREATE TRIGGER IF NOT EXISTS member_changed AFTER UPDATE OF clan_id, role, score ON members
  WHEN OLD.role > 0 OR NEW.role > 0 BEGIN
  UPDATE clans SET (score, member_count) = (
    SELECT total(score), count(*) FROM members WHERE clan_id = clans.id AND role > 0)
  WHERE id IN (OLD.clan_id, NEW.clan_id);
END;
CREATE TRIGGER IF NOT EXISTS member_removed AFTER DELETE ON members WHEN OLD.role > 0 BEGIN
  UPDATE clans SET (score, member_count) = (
    SELECT total(score), count(*) FROM members WHERE clan_id = clans.id AND role > 0)
  WHERE id = OLD.clan_id;
END;

-- How a player's last membership ended. The clan itself may be gone.
CREATE TABLE IF NOT EXISTS departures (
  player_id INTEGER PRIMARY KEY REFERENCES players,
  status INTEGER NOT NULL,
  clan_title TEXT NOT NULL,
  clan_icon TEXT NOT NULL,
  caused_by INTEGER NOT NULL REFERENCES players
);

-- A request outlives its clan, so that what was donated can still be collected.
CREATE TABLE IF NOT EXISTS resource_requests (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  clan_id INTEGER NOT NULL,
  requester_id INTEGER NOT NULL REFERENCES players,
  resource_type INTEGER NOT NULL,
  resource_id INTEGER NOT NULL,
  value REAL NOT NULL,
  collected REAL NOT NULL DEFAULT 0,
  expires_at INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS requests_by_requester ON resource_requests (requester_id);

CREATE TABLE IF NOT EXISTS donations (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  request_id INTEGER NOT NULL REFERENCES resource_requests,
  donor_id INTEGER NOT NULL REFERENCES players,
  value REAL NOT NULL,
  taken INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX IF NOT EXISTS donations_by_request ON donations (request_id);
CREATE INDEX IF NOT EXISTS donations_by_donor ON donations (donor_id);

-- An item is about player_id and was caused by actor_id; info is the JSON that the game gets.
CREATE TABLE IF NOT EXISTS timeline (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE,
  type INTEGER NOT NULL,
  player_id INTEGER NOT NULL REFERENCES players,
  actor_id INTEGER NOT NULL REFERENCES players,
  posted_at INTEGER NOT NULL,
  info TEXT NOT NULL,
  request_id INTEGER REFERENCES resource_requests
);
CREATE INDEX IF NOT EXISTS timeline_by_clan ON timeline (clan_id, id);

CREATE TABLE IF NOT EXISTS battle_clans (
  battle_id INTEGER NOT NULL,
  clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE,
  updated_at INTEGER NOT NULL,
  PRIMARY KEY (battle_id, clan_id)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS fighters (
  battle_id INTEGER NOT NULL,
  player_id INTEGER NOT NULL REFERENCES players,
  clan_id INTEGER NOT NULL,
  start_score REAL NOT NULL,
  gained REAL NOT NULL DEFAULT 0,
  reward_taken INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (battle_id, player_id)
) WITHOUT ROWID;

COMMIT;
