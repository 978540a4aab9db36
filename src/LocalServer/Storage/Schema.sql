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

COMMIT;
